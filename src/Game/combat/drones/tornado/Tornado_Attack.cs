namespace Swarmwake.Game.Combat;

/// <summary>Blows a whirlwind at the target.</summary>
public sealed class Tornado_Attack : Drone_Attack
{
    public required Template tornadoStormSource;

    protected override void Strike(Entity target) =>
        Launch<TornadoStorm>(tornadoStormSource, Position).Fire(target.Position);
}
