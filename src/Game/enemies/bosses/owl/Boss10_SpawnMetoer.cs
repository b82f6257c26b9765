/*
 * Waits as a mark until OffWarning is called, then spawns the meteor above pos, passes on its own
 * damager, fires it down and switches itself off.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>The mark that a meteor falls on.</summary>
public sealed class Boss10_SpawnMetoer : Projectile
{
    private const float FallSpeed = 20;
    private static readonly Vector2 Overhead = new(5, 10);

    public required Template rocketSource;
    public Vector2 pos;

    public void OffWarning()
    {
        var meteor = PoolingManager.Spawn<Boss10_Metoer>(rocketSource, pos + Overhead);
        meteor.damager = damager;
        meteor.Fire(pos, FallSpeed);
        SwitchOff();
    }
}
