namespace Swarmwake.Game.Combat;

/// <summary>Blows a bubble that wraps the target.</summary>
public sealed class Water_Attack : Drone_Attack
{
    public required Template bubbleSource;
    public required Entity posAttack;

    protected override void Strike(Entity target) => Launch<Bubble>(bubbleSource, posAttack.Position).Fire(target);
}
