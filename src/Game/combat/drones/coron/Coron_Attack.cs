namespace Swarmwake.Game.Combat;

/// <summary>Throws lightning that leaps on from its first victim.</summary>
public sealed class Coron_Attack : Drone_Attack
{
    public required Template lightningSource;
    public required Entity posAttack;

    protected override void Strike(Entity target) =>
        Launch<LightningStrike>(lightningSource, posAttack.Position).Fire(Entity, target);
}
