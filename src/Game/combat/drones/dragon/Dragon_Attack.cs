namespace Swarmwake.Game.Combat;

/// <summary>Breathes a beam the way the drone looks.</summary>
public sealed class Dragon_Attack : Drone_Attack
{
    public required Template laserSource;
    public required Entity posAttack;

    protected override void OnAttackEvent() =>
        Launch<Laser>(laserSource, posAttack.Position).Entity.Rotation = posAttack.Rotation;
}
