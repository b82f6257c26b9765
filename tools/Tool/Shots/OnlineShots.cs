/*
 * Shows the ranking tab, arena, leaderboards, profile and ad break against invented online
 * records. Ranking opens the tab with a fixed player, and the other helpers build on it: they put
 * records in place first and then click the board that reads them. Changing the player in Ranking
 * therefore changes nearly all of these shots.
 */
namespace Swarmwake.Tool.Shots;

/// <summary>The online boards and popups among made-up rivals, and the ad break.</summary>
internal static class OnlineShots
{
    public static IEnumerable<Shot> All()
    {
        yield return new("online-tab", () => Ranking(stage: 3));
        yield return new("online-arena-alone", () => Ranking().Click("Arena").Advance(1));
        yield return new("online-arena", () => Arena(ownPlace: 5));
        yield return new("online-arena-promotion", () => ScrollTo(Arena(ownPlace: 2), bar: 0));
        // The same room seen at different ages: 3 hours by default, 24.4 for the ended arena and
        // 26 for the result.
        yield return new("online-arena-ended", () => ScrollTo(Arena(ownPlace: 42, hoursOld: 24.4), bar: 1));
        yield return new("online-arena-result", () => Arena(ownPlace: 2, hoursOld: 26).Advance(1));
        yield return new("online-arena-unreachable", Unreachable);
        yield return new("online-arena-rules", () => Arena(ownPlace: 5).Click("Rules"));
        yield return new("online-leaderboard", () => AmongRivals().Click("Leaderboard").Advance(1));
        yield return new("online-leaderboard-alone", () => Ranking().Click("Leaderboard").Advance(1));
        yield return new("online-profile-rival", () => AmongRivals().Click("Leaderboard", "LeaderboardElement"));
        yield return new("online-endless-empty", () => Ranking().Click("Endless").Advance(1));
        yield return new("online-endless", Endless);
        yield return new("online-profile", () => BackedUp());
        yield return new("online-countries", () => Ranking().Click("Profile", "Flag").Advance(1));
        yield return new(
            "online-gift-code",
            () => Ranking().Click("TabHome", "OpenBoardSettings", "OpenBoardGiftCode")
        );
        yield return new("online-recover", Recover);
        yield return new("ads-countdown", () => Watching(seconds: 0.7f));
        yield return new("ads-break", () => Watching(seconds: 2.6f));
    }

    /// <summary>
    /// Writes the player's data after the game is made and before the menu opens, so that the menu
    /// shows it. The stage of 23 is also what the backup shots save.
    /// </summary>
    private static TestGame Ranking(int stage = 23)
    {
        var game = new TestGame();
        (GameDatas.StageCurrent, GameDatas.Gold, GameDatas.Gem, GameDatas.playerExp) = (stage, 12_400, 260, 9_000);
        (GameDatas.playerName, GameDatas.national) = ("Sir Andor", CountryCode.ES);
        GameDatas.UnlockHero(HeroID.hero2);
        return game.OpenQuietMenu().Click("TabRanking").Advance(0.3f);
    }

    private static TestGame Arena(int ownPlace, double hoursOld = 3)
    {
        var game = Ranking();
        // Has to come before the click on Arena, which opens the board on these records.
        OnlineRecords.FillRoom(rank: 6, rivals: 44, ownPlace, hoursOld);
        return game.Click("Arena").Advance(1);
    }

    /// <summary>
    /// Centres the barrier with the given index in the list, so the arena must already be open and
    /// hold that many barriers. The single step lets the new scroll position be drawn.
    /// </summary>
    private static void ScrollTo(TestGame game, int bar)
    {
        var row = Scene.FindAll<ArenaBarrierItem>()[bar].Entity;
        row.RequireInParent<ScrollView>().CenterOn(row);
        game.Step();
    }

    private static void Unreachable()
    {
        var game = Ranking();
        // Puts null where the arena's rank data would be, so the board opens with nothing to read.
        OnlineRecords.Put($"{ArenaAPI.root}rankDatas", null);
        game.Click("Arena").Advance(1);
    }

    private static TestGame AmongRivals()
    {
        var game = Ranking();
        OnlineRecords.FillLeaderboards(rivals: 14);
        return game;
    }

    /// <summary>
    /// Posts the player's own result among the rivals: 6900 killed in 1361 seconds, which is 22
    /// minutes 41 seconds. The second of waiting lets the post go through before the board is
    /// opened.
    /// </summary>
    private static void Endless()
    {
        var game = AmongRivals();
        GeneralLeaderboardAPI.PostValues(
            "Endless",
            "killed",
            new() { ["killed"] = 6900, ["timePlayed"] = TimeSpan.FromSeconds(1361) }
        );
        game.Advance(1).Click("Endless");
    }

    /// <summary>
    /// Walks through the whole backup by clicks, including the confirmation and the closing of the
    /// notice, and leaves the profile open.
    /// </summary>
    private static TestGame BackedUp() => Ranking().Click("Profile", "Backup", "ConfirmPopup/Ok", "NoticePopup/Close");

    private static void Recover()
    {
        var game = BackedUp();
        // Drops progress from 23 to 1 after the backup, so that the start screen finds the online
        // copy ahead of the local one.
        GameDatas.StageCurrent = 1;
        game.Load("GameStart").Advance(1.5f);
    }

    /// <summary>
    /// The two callers differ in time alone: 0.7 seconds catches the countdown, 2.6 the break
    /// itself.
    /// </summary>
    private static void Watching(float seconds)
    {
        var game = Ranking();
        WatchAds.WatchRewardedVideo(null);
        game.Advance(seconds);
    }
}
