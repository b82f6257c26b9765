namespace Swarmwake.Game.Combat;

/// <summary>A carriage of a train, or a segment of a snake: it keeps a set distance behind its head, along its path.</summary>
public sealed class Knot_Body : Component
{
    private const string TailSkin = "tails";

    /// <summary>Turned so that its up axis points the way ahead.</summary>
    public Entity? body;
    public Rig? skeletonAnimation;

    /// <summary>The spacing between carriages.</summary>
    public float size = 1;
    public Knot_Head? head;
    public float distance;

    /// <param name="index">Its place in the train, from 1.</param>
    public void SetTarget(Knot_Head head, int index) => (this.head, distance) = (head, size * index);

    public void DisConnect() => head = null;

    public void SetCordinator() => skeletonAnimation?.Skin = TailSkin;

    protected override void OnLateUpdate()
    {
        if (head is not { points.Count: > 0 })
            return;
        var point = head.points.GetPositionAtDistance(distance);
        if (point.IsAt(Position))
            return;
        body?.LookAt(Planar.Up, point);
        Position = point;
    }
}
