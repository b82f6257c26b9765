/*
 * Checks how the game deals with ads, remote values, event reports, the online database and
 * uploads, including refusals and outages. Each test gets a fresh game with the shared interface
 * already loaded, and some restart it to go through a launch again. Faults are switched on through
 * Outside.Services, and then frames are advanced until the game has reacted. Answers arrive
 * through callbacks, so the tests collect them in counters or lists and compare those at the end.
 */
using System.Text.Json.Nodes;

namespace Swarmwake.Game.Tests;

/// <summary>The game's side of the outside services, also when they fail.</summary>
public sealed class OutsideServiceTests : IDisposable
{
    private readonly TestGame game = new TestGame().Load(scene => SceneInterface.AddTo(scene)).Advance(1.5f);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_launch_takes_the_settings_remote_values_shows_the_start_screen_and_reports_the_first_open_once()
    {
        File.WriteAllText(
            Path.Combine(game.DataFolder, AppSettings.FileName),
            """{"remoteValues":{"open_ads_talent_3":true}}"""
        );
        // The settings are read at launch, so the file has to be in place before this restart.
        game.Restart();
        GameApp.ShowFirstScene();
        game.AdvanceUntil(() => LoadingManager.sceneCurrent == "GameStart", seconds: 0.2f);

        // The file sets just the talent value, so the other two show that values it leaves out
        // still have their defaults.
        Assert.True(ConfigLoaderValue.openAdsTalent3 && RemoteConfig.GetBool(RemoteConfigID.enabled_hero_team));
        Assert.Equal(2, RemoteConfig.GetNumber(RemoteConfigID.value_diamond_for_level));
        var events = File.ReadLines(Path.Combine(game.DataFolder, "events", "attribution.jsonl"));
        // The launch made by the field initializer wrote the first two events, and the restart
        // adds only another session start.
        Assert.Equal(
            ["first_open", "session_start", "session_start"],
            events.Select(line => (string?)JsonNode.Parse(line)!["event"])
        );
    }

    [Fact]
    public void Spending_too_much_shows_the_prompt_and_spends_nothing()
    {
        var bought = 0;
        GameDatas.Gem = 30;

        GamePurchaser.UseGem(31, () => bought++);
        // A price of 31 against 30 gems leaves the balance, the callback and the quest counter
        // untouched.
        Assert.Equal((30, 0, 0), (GameDatas.Gem, bought, QuestValue.countUseCrystal));
        Assert.True(Popup_UIs.IsPopupOpening(PopupConfirm.Name));

        // A price equal to the balance is allowed and leaves exactly 0.
        GamePurchaser.UseGem(30, () => bought++);
        Assert.Equal((0, 1), (GameDatas.Gem, bought));
    }

    [Theory]
    [InlineData("watched", 1)]
    [InlineData("closed early", 0)]
    [InlineData("fails to show", 0)]
    public void A_rewarded_video_pauses_pays_only_when_watched_resumes_and_reloads(string ending, int payments)
    {
        var paid = 0;
        Outside.Services.Ads.FailShows = ending == "fails to show";

        WatchAds.WatchRewardedVideo(() => paid++);
        // Time stops at the call itself, before the sound is paused, so the run cannot move on
        // while the video is being opened.
        Assert.Equal(0, Time.Scale);
        game.AdvanceUntil(() => Mixer.Paused);
        Assert.Equal(0, Time.Scale);
        if (ending == "closed early")
            game.Advance(1).Click("CloseAd");
        game.Advance(10);

        // Whatever the ending, time and sound must come back; just the payment differs.
        Assert.Equal((payments, 1f, false), (paid, Time.Scale, Mixer.Paused));
        Assert.False(GameLayout.Instance.process.ActiveSelf);
        Assert.True(WatchAds.IsLoadedVideoRewarded());
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(35, false)]
    public void A_failed_load_is_retried_three_times_ten_seconds_apart(float outageSeconds, bool recovers)
    {
        game.Restart();
        // The flag is set before the scene loads, so the very first load fails and the count of
        // retries begins there.
        Outside.Services.Ads.FailLoads = true;
        game.Load(scene => SceneInterface.AddTo(scene)).Advance(outageSeconds);
        WatchAds.WatchRewardedVideo(null);
        Assert.True(game.Shows(LanguageManager.GetText("notice_ads_notReady")));

        Outside.Services.Ads.FailLoads = false;
        game.Advance(30);

        // Retries come at about 10, 20 and 30 seconds. An outage of 25 seconds is over before the
        // third, while one of 35 outlasts it and the added 30 seconds bring no further try.
        Assert.Equal((recovers, recovers), (WatchAds.IsLoadedVideoRewarded(), WatchAds.IsLoadedVideoInterstitial()));
    }

    [Fact]
    public void Each_moment_shows_an_interstitial_every_second_time_from_stage_three()
    {
        string Shown(params Action[] moments) =>
            string.Concat(
                moments.Select(moment =>
                {
                    moment();
                    var shown = Outside.Services.Ads.Playing == AdFormat.Interstitial;
                    // Four seconds let a shown ad finish, so the next moment is not judged by the
                    // one before.
                    game.Advance(4);
                    return shown ? 'x' : '.';
                })
            );
        Action home = InterstitialAds.ShowAdsBackToHome;
        Action again = InterstitialAds.ShowAdsPlayAgain;

        GameDatas.StageCurrent = 2;
        Assert.Equal("...", Shown(home, home, home));
        GameDatas.StageCurrent = 3;
        // Each moment keeps its own count: home shows on its second and fourth call, play again on
        // its second. The three calls at stage two did not count, or the first home here would be
        // the fourth and show.
        Assert.Equal("..xx.x", Shown(home, again, home, again, home, home));
    }

    [Fact]
    public void The_database_answers_once_on_the_next_frame_also_while_paused_and_only_an_offline_read_at_once()
    {
        List<string> answers = [];
        Time.Scale = 0;

        DatabaseManager.UploadDatabase("A/b", 0, ok => answers.Add($"write {ok}"));
        DatabaseManager.UploadDatabase("A/../b", 1, ok => answers.Add($"bad path {ok}"));
        DatabaseManager.RunTransaction("A/b", node => node, ok => answers.Add($"kept {ok}"));
        // A transaction that returns null answers false, and the read after it finds nothing at
        // the path.
        DatabaseManager.RunTransaction("A/b", _ => null, ok => answers.Add($"emptied {ok}"));
        DatabaseManager.DownloadDatabase("A/b", read => answers.Add($"exists {read?.Exists}"));
        DatabaseManager.StopProcess(DatabaseManager.DownloadDatabase("A", _ => answers.Add("stopped")));
        // Going offline here leaves the requests already queued alone, and the next read answers
        // null before the call returns.
        Outside.Services.ForceOffline = true;
        DatabaseManager.DownloadDatabase("A", read => answers.Add($"offline {read is null}"));
        Assert.Equal(["offline True"], answers);

        string[] all = ["offline True", "write True", "bad path False", "kept True", "emptied False", "exists False"];
        game.Step();
        Assert.Equal(all, answers);
        // Further frames must bring neither a repeated answer nor one from the stopped read.
        game.Step(5);
        Assert.Equal(all, answers);
    }

    [Fact]
    public void An_upload_that_cannot_be_sent_answers_with_its_error_flag_set()
    {
        var failed = new List<bool>();
        Downloader.Upload("no address", new Dictionary<string, string> { ["a"] = "1" }, failed.Add);
        game.AdvanceUntil(() => failed.Count > 0, seconds: 2);
        Assert.Equal([true], failed);
    }

    [Theory]
    [InlineData("99.1", true)]
    [InlineData("0.10", false)]
    [InlineData("soon", false)]
    public void The_start_screen_offers_only_a_newer_version(string published, bool offered)
    {
        // The record is stored before the start screen loads, since the screen compares it with
        // the running version. Text that is no version, such as "soon", offers nothing.
        OnlineRecords.Put(GameVersion.versionPath, published);
        game.Load("GameStart").Advance(1);
        Assert.Equal(offered, game.Shows(published));
    }
}
