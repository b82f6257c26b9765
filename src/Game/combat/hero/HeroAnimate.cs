namespace Swarmwake.Game.Combat;

/// <summary>Runs the hero's figure while it moves and lets it stand when it does not.</summary>
public sealed class HeroAnimate : Component
{
    public string stateIdle = "idle";
    public string stateRun = "run";

    private Rig anim = null!;
    private Vector2 pos;

    protected override void OnCreate() => (anim, pos) = (Require<Rig>(), Position);

    protected override void OnLateUpdate()
    {
        // Nobody moves while the game is paused, which must not break the stride.
        if (Time.Delta > 0)
            anim.Play(Position.IsAt(pos) ? stateIdle : stateRun, loop: true);
        pos = Position;
    }
}
