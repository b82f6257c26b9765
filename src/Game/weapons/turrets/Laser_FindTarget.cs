namespace Swarmwake.Game.Weapons;

/// <summary>The laser turret's eyes: nearest to the hero first.</summary>
public sealed class Laser_FindTarget : CircleFinder
{
    public override Vector2 posCheck => Entity.Root.Position;

    public override Scratch<Entity> FindTargets() => NearestFirst(base.FindTargets());
}
