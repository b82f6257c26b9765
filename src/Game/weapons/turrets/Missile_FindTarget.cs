namespace Swarmwake.Game.Weapons;

/// <summary>The missile pod's eyes: nearest to the pod first.</summary>
public sealed class Missile_FindTarget : CircleFinder
{
    public override Scratch<Entity> FindTargets() => NearestFirst(base.FindTargets());
}
