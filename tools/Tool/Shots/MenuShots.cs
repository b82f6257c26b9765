/*
 * Photographs the home menu and the boards behind it at chosen stages. Most shots go through
 * Clicks, which opens the menu with the save that Furnish writes, presses a chain of buttons and
 * waits for the last board. A few open the menu with another save or through the board tour
 * instead.
 */
namespace Swarmwake.Tool.Shots;

/// <summary>The stage map, the level board, the side modes, the settings and each board of the tour, each reached by clicking.</summary>
internal static class MenuShots
{
    public static IEnumerable<Shot> All()
    {
        foreach (var stage in new[] { 2, 4, 9, 13, 19, 24, 30 })
            yield return Clicks($"map-{stage:00}", stage);
        // Skips Furnish and leaves the zones unclaimed, so that the map keeps a gate waiting to be
        // opened.
        yield return new("menu-map-gate-open", () => TestMenu.Open(6, claimZones: false).Advance(2));
        yield return Clicks("zone-popup", 4, "Barrier2");
        yield return Clicks("level", 9, "Stage8", "hpBooster");
        yield return Clicks("level-branch", 14, "Branch13", "veryhard");
        yield return Clicks("boosters", 4, "Stage4", "damageBooster");
        yield return Clicks("tab-events", 12, "TabEvents");
        yield return Clicks("tab-trials-locked", 2, "TabEndless");
        yield return Clicks("events", 12, "TabEvents", "Enter");
        yield return Clicks("events-locked", 4, "TabEvents", "Enter", "goldTown");
        // Takes its modes from the registered entries, so a new event gets a shot without a change
        // here. The mode serves as both the shot's name and the button to click.
        foreach (var entry in EventEntry.InPlaces(Registered.All<EventEntry>()))
            yield return Clicks($"events-{entry.Mode}", 12, "TabEvents", "Enter", $"{entry.Mode}");
        yield return Clicks("trials", 12, "TabEndless", "Enter");
        yield return Clicks("trials-endless", 12, "TabEndless", "Enter", "endless");
        yield return Clicks("trials-fights", 12, "TabEndless", "Enter", "fightboss");
        yield return Clicks("trials-bosses", 12, "TabEndless", "Enter", "fightboss", "OpenBoardPlayFightboss");
        yield return Clicks("settings", 4, "OpenBoardSettings");
        yield return Clicks("settings-language", 4, "OpenBoardSettings", "OpenBoardLanguage");
        yield return Clicks("settings-policy", 4, "OpenBoardSettings", "OpenBoardPolicy");
        yield return Clicks("settings-news", 4, "OpenBoardSettings", "Version");
        // Passes its own save step in place of Furnish, since the reminder flag is what matters
        // here.
        yield return new("menu-remind", () => TestMenu.Open(4, () => GameDatas.remindUpgradeHero = true));
        // Several tours may share a board; the first one for each board is kept, so shot names
        // stay unique.
        foreach (var (board, into, _) in BoardTour.Tours.DistinctBy(tour => tour.Board))
            yield return new($"boards/{board}", () => BoardTour.Open(into));
    }

    /// <summary>
    /// The first wait lets the menu settle before the clicks, the second lets the last board open.
    /// With no buttons given, the map itself is shown.
    /// </summary>
    private static Shot Clicks(string name, int stage, params string[] buttons) =>
        new($"menu-{name}", () => TestMenu.Open(stage, Furnish).Advance(1.5f).Click(buttons).Advance(0.8f));

    /// <summary>
    /// Reads StageCurrent below, so it has to run once the stage is set, as a save step of
    /// TestMenu.Open.
    /// </summary>
    private static void Furnish()
    {
        (GameDatas.Gold, GameDatas.Gem, GameDatas.AncientCoin) = (124500, 2600, 14);
        (GameDatas.playerLevel, GameDatas.playerExp) = (7, 1000);
        (GameDatas.BoosterHp, GameDatas.BoosterExp) = (2, 11);
        // Gives stars to the stages before the current one, but just when that is above 4. The
        // pattern is 2, 1, 3 and repeats: stage 1 gives 3 - 1 = 2, stage 2 gives 1, stage 3 gives
        // 3.
        for (var stage = 1; stage < GameDatas.StageCurrent && GameDatas.StageCurrent > 4; stage++)
            GameDatas.SetStarStage(stage, 3 - stage % 3);
    }
}
