namespace Swarmwake.Game.Weapons;

/// <summary>The missile pod's eyes: nearest to the pod first.</summary>
public sealed class Missile_FindTarget : CircleFinder
{
    public override Scratch<Entity> FindTargets() => NearestFirst(base.FindTargets());
}

/// <summary>The laser turret's eyes: nearest to the hero first.</summary>
public sealed class Laser_FindTarget : CircleFinder
{
    public override Vector2 posCheck => Entity.Root.Position;

    public override Scratch<Entity> FindTargets() => NearestFirst(base.FindTargets());
}

/// <summary>The rail cannon's eyes, which look around the hero.</summary>
public sealed class Penetrating_FindTarget : CircleFinder
{
    public override Vector2 posCheck => Entity.Root.Position;
}
