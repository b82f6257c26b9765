namespace Swarmwake.Game.Combat;

/// <summary>Fires a bolt straight through the target.</summary>
public sealed class UFO_Attack : Drone_Attack
{
    public required Template laserSource;
    public required Entity posAttack;

    protected override void Strike(Entity target) =>
        Launch<Bullet>(laserSource, posAttack.Position).Fire(target.Position);
}
