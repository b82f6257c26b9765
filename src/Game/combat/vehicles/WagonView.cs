namespace Swarmwake.Game.Combat;

/// <summary>Rolls a wagon's wheels while it moves, and lays its drawn gun along the unseen cannon.</summary>
public sealed class WagonView(Rig rig) : Component
{
    /// <summary>How far above the horizontal the guns are drawn.</summary>
    private const float RestElevation = 20;

    public Entity? cannon;

    private Vector2 lastPosition;

    protected override void OnUpdate()
    {
        if (Time.Delta == 0)
            return;
        rig.Play(Position.IsAt(lastPosition) ? "idle" : "roll", loop: true);
        lastPosition = Position;
        if (cannon is not { Parent: { } mount })
            return;

        // The mount is where the gun rests. It changes sides with the wagon, which must not spoil the aim.
        var aim = cannon.Rotation;
        mount.Rotation = (rig.FlipX ? 1 : -1) * (90 - RestElevation);
        cannon.Rotation = aim;
        rig.Twist("gun", (rig.FlipX ? -1 : 1) * cannon.LocalRotation);
    }
}
