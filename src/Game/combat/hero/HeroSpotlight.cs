namespace Swarmwake.Game.Combat;

/// <summary>Keeps the friendly effects faint around the hero in play, so that its own storm never buries it.</summary>
public sealed class HeroSpotlight : Component
{
    protected override void OnLateUpdate() => Spotlight.Spot = Position;

    protected override void OnDisable()
    {
        if (Spotlight.Spot == Position)
            Spotlight.Spot = null;
    }
}
