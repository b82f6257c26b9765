namespace Swarmwake.Game.Combat;

/// <summary>Keeps a figure that is drawn from the side upright, looking left or right as a pivot's up axis does.</summary>
public sealed class SideView(Entity pivot) : Component
{
    /// <summary>Heading nearly straight up or down keeps the side it had.</summary>
    private const float Slack = 0.1f;

    public Entity pivot = pivot;
    private Rig rig = null!;

    protected override void OnCreate() => rig = Require<Rig>();

    protected override void OnLateUpdate()
    {
        Entity.Rotation = 0;
        if (pivot.Up.X is var sideways && MathF.Abs(sideways) > Slack)
            rig.FlipX = sideways < 0;
    }
}
