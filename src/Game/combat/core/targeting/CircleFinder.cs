namespace Swarmwake.Game.Combat;

/// <summary>The usual finder: a circle of a set radius around its own entity.</summary>
public class CircleFinder : Base_FindTarget
{
    public float Range;

    public override Vector2 posCheck => Position;
    public override float range => Range;
}
