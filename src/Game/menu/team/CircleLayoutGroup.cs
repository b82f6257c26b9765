namespace Swarmwake.Game.Menu;

/// <summary>Keeps its children evenly spaced on a circle, anticlockwise.</summary>
public sealed class CircleLayoutGroup : Component
{
    public float radius = 100;

    /// <summary>Degrees from the right at which the first child stands.</summary>
    public float offsetAngle;

    protected override void OnLateUpdate()
    {
        var children = Entity.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].LocalPosition = Planar.Direction(i * 360f / children.Count + offsetAngle) * radius;
    }
}
