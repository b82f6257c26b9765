namespace Swarmwake.Game.Menu;

/// <summary>What the offers hold, from content/data/menu/offers.json.</summary>
/// <param name="drones">The drones that take turns on offer. Saves hold a place in this list.</param>
/// <param name="heroes">The hero of each hero offer.</param>
/// <param name="bonuses">What comes with each offer's drone or hero.</param>
public sealed record OfferTuning(
    DroneID[] drones,
    Dictionary<BoardID, HeroID> heroes,
    Dictionary<BoardID, OfferBonus> bonuses
)
{
    public static OfferTuning Current => Content.Load<OfferTuning>("data/menu/offers.json");
}

/// <summary>The currencies thrown in with an offer.</summary>
public sealed record OfferBonus(int gems, int gold);
