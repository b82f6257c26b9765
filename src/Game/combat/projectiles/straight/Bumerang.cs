namespace Swarmwake.Game.Combat;

/// <summary>A thrown blade. Its own collider only feels for walls; the spinning part does the hitting.</summary>
public class Bumerang : StraightShot, IDamageable
{
    /// <summary>The cutting edge, which does the hitting.</summary>
    public BumerangHitter hitter = null!;

    public override void Fire(Vector2 point, float maxDistance = DefaultDistance)
    {
        hitter.damager = damager;
        hitter.layerTarget = layerTarget;
        Launch(point, maxDistance);
    }

    public void TakeDamage(Damager damager) => End();

    protected override void End() => SwitchOff();
}
