namespace Swarmwake.Game.Menu;

/// <summary>The menu's numbers, from content/data/menu/tuning.json.</summary>
/// <param name="powerBooster">The extra damage, in percent, of a run started with a video.</param>
/// <param name="boosterPacks">The small pack and the large one.</param>
/// <param name="stageRequire">The stage at which each side mode opens.</param>
/// <param name="heroRotation">The heroes that the try-hero event lends, a day each.</param>
public sealed record MenuTuning(
    float powerBooster,
    BoosterPack[] boosterPacks,
    BoosterBundle boosterBundle,
    Dictionary<GameMode, int> stageRequire,
    HeroID[] heroRotation
)
{
    public static MenuTuning Current => Content.Load<MenuTuning>("data/menu/tuning.json");
}

/// <summary>So many boosters of one kind for so many gems.</summary>
public sealed record BoosterPack(int count, int price);

/// <summary>Gold, and a count for each <see cref="TypeBooster"/> in order.</summary>
public sealed record BoosterBundle(int gold, int[] counts);
