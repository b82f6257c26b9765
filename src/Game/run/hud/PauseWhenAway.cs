namespace Swarmwake.Game.Run;

/// <summary>Presses the pause button beside it when the window loses focus, so that the hero is not left to the swarm.</summary>
public sealed class PauseWhenAway : Component
{
    protected override void OnUpdate()
    {
        // A covered button means that a board, a video or the door already holds the game.
        if (Input.WasCancelled && PhaseInput.IsTop(Entity))
            Require<Button>().Click();
    }
}
