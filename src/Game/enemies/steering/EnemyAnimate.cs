namespace Swarmwake.Game.Enemies;

/// <summary>Runs the figure while its walker moves, idles it otherwise, and mirrors it to face the way it goes.</summary>
public sealed class EnemyAnimate : Component
{
    // Walking almost straight up or down keeps the last facing, or the figure would flicker.
    private const float TurnThreshold = 0.2f;

    public string stateRun = "run";
    public string stateIdle = "idle";

    private CharacterPointerMovement movement = null!;
    private Rig skeleton = null!;

    protected override void OnCreate() =>
        (movement, skeleton) = (Entity.RequireInParent<CharacterPointerMovement>(), Require<Rig>());

    protected override void OnUpdate()
    {
        var state = movement.moving ? stateRun : stateIdle;
        if (skeleton.Current() != state)
            skeleton.Play(state, loop: true);

        var across = movement.point.X - movement.Position.X;
        if (movement.moving && skeleton.TimeScale > 0 && MathF.Abs(across) > TurnThreshold)
            skeleton.FlipX = across < 0;
    }
}
