namespace Swarmwake.Game.Enemies;

/// <summary>A circling fire ball, which goes out on the first target it burns.</summary>
public sealed class Bullet_Boss12 : ContactHitter
{
    protected override void OnHit(Collider victim)
    {
        ShowExplosion();
        SwitchOff();
    }
}
