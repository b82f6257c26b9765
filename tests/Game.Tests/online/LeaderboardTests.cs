/*
 * Posts scores and profiles, by playing through the menus or by calling the API, and checks the
 * ranking rows or the stored record. Tests that need several devices, a cut connection or served
 * flags use TestServer; the others start a TestGame and write rivals with Put. Game data is
 * static, so one device finishes its part before the next is launched. Advance gives requests time
 * to be answered before results are read.
 */
using static Swarmwake.Game.Tests.OnlineSteps;
using static Swarmwake.Harness.OnlineRecords;

namespace Swarmwake.Game.Tests;

/// <summary>Posting and listing scores.</summary>
public sealed class LeaderboardTests
{
    [Fact]
    public void Two_devices_on_one_server_see_each_others_rows_and_profiles()
    {
        using var server = new TestServer();
        var ana = server.Launch("Ana").OpenQuietMenu().Click("Profile", "Flag").Advance(1).Click("CountryAR");
        UiProbe.Click(Scene.Find<TextField>()!);
        // Typing adds to the name already in the field, which makes "Ana the Bold".
        ana.Type(" the Bold");
        (GameDatas.StageCurrent, GameDatas.Gold) = (12, 6480);
        // Starting a run publishes the profile, so the stage and gold must be set before it.
        ana.OpenRanking("Arena").PlayRun(seconds: 3, kills: 40);

        var bo = server.Launch("Bo").OpenRanking("Arena");
        // Bo is listed without having played.
        Assert.Equal(["Ana the Bold", "Bo"], Rows<ArenaPlayerItem>().Select(row => row.nameText.Text));
        bo.Click("ArenaPlayerItem");
        Assert.True(bo.Shows("Stage: 12"));
        Assert.Contains(UiProbe.Texts(), text => text.StartsWith("Gold:") && text.EndsWith(" 6480"));
        Assert.Same(NationalAPI.GetIconDefault(CountryCode.AR), Scene.Find<ProfileTable>()!.flag.icon.Sprite);

        // Bo has started no run, so has published no profile.
        bo.Click("PopupProfilePlayer/Close", "Mine");
        Assert.False(Popup_UIs.IsPopupOpening());
        bo.Click("Close", "Leaderboard");
        Assert.Equal(["Ana the Bold", "Bo"], Rows<LeaderboardElement>().Select(row => row.nameText.Text));
    }

    [Fact]
    public void A_profile_that_owns_everything_under_the_longest_name_is_taken_by_the_server_and_reads_back()
    {
        using var server = new TestServer();
        var game = server.Launch("Player").OpenQuietMenu();
        // Heroes, drones, levels, name and currencies are all filled to make a very large profile,
        // so that a size limit on the server too low for it would show.
        foreach (var hero in ResourcesData.GetHeroDatabases())
        {
            GameDatas.UnlockHero(hero.heroID);
            GameDatas.SetLevelHero(hero.heroID, 99);
        }
        foreach (var drone in ResourcesData.GetDroneDatabases())
        {
            GameDatas.UnlockDrone(drone.droneID);
            GameDatas.SetLevelDrone(drone.droneID, 99);
        }
        GameDatas.playerName = new string('W', PlayerNames.MaxLength);
        (GameDatas.Gold, GameDatas.Gem, GameDatas.national) = (int.MaxValue, int.MaxValue, CountryCode.AX);
        var mine = ProfilePlayer.GetMine();

        // Null stands for no answer yet, and Assert.True fails on null as well as on false.
        bool? posted = null;
        mine.Push(taken => posted = taken);
        game.Advance(1);
        ProfilePlayer? read = null;
        // The read starts after the push has had its time, so it can't overtake the write.
        ProfilePlayer.GetProfile(mine.id, profile => read = profile);
        game.Advance(1);

        Assert.True(posted);
        // Comparing the JSON text covers the nested lists by content.
        Assert.Equal(JsonParse.ToJson(mine), JsonParse.ToJson(read));
    }

    [Fact]
    public void An_endless_run_appears_on_its_board_after_the_best_fifty_and_only_a_better_one_replaces_it()
    {
        using var game = new TestGame();
        FillLeaderboards(rivals: 55);
        // A time that can't be read must not cost rival0 its row, which is still expected first.
        Put("GeneralLeaderboard/Endless/rival0/values/timePlayed", new[] { "nonsense" });
        // This is one day and two hours in TimeSpan form; the row shows it with a space after the
        // day.
        Put("GeneralLeaderboard/Endless/rival1/values/timePlayed", "1.02:00:00");

        // The second run has fewer kills, so the row must keep the 15 of the first.
        game.OpenRanking("Endless").PlayRun(seconds: 2, kills: 15).PlayRun(seconds: 1, kills: 12);

        var rows = Rows<EndlessLeaderboardElement>();
        // Fifty of the 55 rivals are listed, and the player's own row follows as number 51.
        Assert.Equal((51, "rival0"), (rows.Count, rows[0].id));
        Assert.Equal((OwnId, "Enemies defeated: 15"), (rows[^1].id, rows[^1].killedText.Text));
        Assert.Equal("1. 02:00:00", rows.Single(row => row.id == "rival1").timeText.Text);
    }

    [Fact]
    public void A_failed_read_never_lets_a_worse_run_overwrite_a_better_one()
    {
        using var server = new TestServer();
        var game = server.Launch("Player").OpenQuietMenu();
        GeneralLeaderboardAPI.PostScore(GeneralLeaderboardName.endLess, 150);
        game.Advance(1);

        server.CutAfter(0);
        GeneralLeaderboardAPI.PostScore(GeneralLeaderboardName.endLess, 120);
        // Mending before the clock moves means that just the requests sent within PostScore are
        // lost. A later write of 120 would get through and show up in the check below.
        server.Mend();
        game.Advance(1);

        Assert.Equal(150L, Get($"GeneralLeaderboard/{GeneralLeaderboardName.endLess}/{OwnId}/values/score").Value);
    }

    [Fact]
    public void The_stage_leaderboard_breaks_ties_by_stars_then_heroes_and_skips_a_broken_profile()
    {
        using var game = new TestGame();
        Put("Profile/stars", new ProfilePlayer { stageUnlocked = 9, starCollected = 2 });
        Put(
            "Profile/heroes",
            new ProfilePlayer
            {
                stageUnlocked = 9,
                starCollected = 1,
                heroes = [((HeroID)77, 1)],
            }
        );
        Put("Profile/plain", new ProfilePlayer { stageUnlocked = 9, starCollected = 1 });
        // Stage 99 would put this profile on top if it were read, but its heroes are text where a
        // list belongs.
        Put("Profile/broken", new { stageUnlocked = 99, heroes = "all" });

        game.OpenRanking("Leaderboard");

        // All three rivals are at stage 9: two stars beat one, then one hero beats none. The
        // player's own row comes last.
        Assert.Equal(["stars", "heroes", "plain", OwnId], Rows<LeaderboardElement>().Select(row => row.profile.id));
    }

    [Fact]
    public void Only_a_flag_that_decodes_is_cached_and_a_late_answer_is_ignored()
    {
        using var server = new TestServer();
        // Two pixels of four bytes each; the second is half transparent, so a loss of alpha would
        // show in the last check.
        server.Flags["/flags/es.png"] = PngCodec.Encode(new Texture(2, 1, [255, 0, 0, 255, 9, 8, 7, 128]));
        server.Flags["/flags/fr.png"] = "not a picture, but long enough to hold a header"u8.ToArray();
        var game = server.Launch("Player");
        NationalFlag flag = null!;
        game.Load(scene => flag = SceneInterface.AddTo(scene).Main.AddFlag(96));

        flag.Setup(CountryCode.ES);
        // The country changes before the first answer arrives. Spain's picture must then not be
        // shown, though it is still cached, as the file list below proves.
        flag.Setup(CountryCode.none);
        game.Advance(1);
        Assert.Same(NationalAPI.GetIconDefault(), flag.icon.Sprite);

        flag.Setup(CountryCode.FR);
        game.Advance(1);
        Assert.Equal(
            (NationalAPI.GetIconDefault(CountryCode.FR), false),
            (flag.icon.Sprite, flag.loadingObj.ActiveSelf)
        );
        Assert.Equal(
            ["ES"],
            Directory.GetFiles(Path.Combine(game.DataFolder, NationalAPI.CacheFolder)).Select(Path.GetFileName)
        );

        // The relay now answers flag requests with an empty body, so the right pixels can come
        // from the cache alone.
        server.Flags.Clear();
        game.Restart().Load(scene => flag = SceneInterface.AddTo(scene).Main.AddFlag(96));
        flag.Setup(CountryCode.ES);
        Assert.Equal([255, 0, 0, 255, 9, 8, 7, 128], flag.icon.Sprite!.Texture!.Pixels);
    }
}
