namespace Swarmwake.Game.Combat;

/// <summary>Keeps the friendly effects faint around the hero in play, so that its own storm never buries it.</summary>
public sealed class HeroSpotlight : Component
{
    protected override void OnLateUpdate() => Spotlight.Spot = Position;

    // A fallen or replaced hero lets go of the spot, and so does one whose scene ends.
    protected override void OnDisable() => LetGo();

    protected override void OnDestroy() => LetGo();

    private void LetGo()
    {
        if (Spotlight.Spot == Position)
            Spotlight.Spot = null;
    }
}
