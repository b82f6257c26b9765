/*
 * Opens the side modes from the Events and Endless tabs and checks what a launch hands to
 * GameSetup, which plays are spent, and how the daily reset refills them. Launches supplies the
 * cases for the launch test, and the other tests set counters, reset times and the clock by hand.
 * Reset times have to be set in the opening callback where the menu must find them on its first
 * look, and the clock is then moved close to midnight so that a few seconds cross it.
 */
namespace Swarmwake.Game.Tests;

/// <summary>Entering the side modes from the menu.</summary>
public sealed class SideModeTests
{
    /// <summary>
    /// Each event of the board, launched from its entry: a mode of three difficulties from its hard card, at the stage
    /// that its panel scales it to (no stage given); the hero trial; and a boss fight of the trials.
    /// </summary>
    public static TheoryData<GameMode, int?, GameLevel, string, string[]> Launches
    {
        get
        {
            var launches = new TheoryData<GameMode, int?, GameLevel, string, string[]>();
            // Cases come from the registered events, so a newly registered one is tested without a
            // change here. The hero trial is left out because it has its own button instead of a
            // hard card.
            foreach (var entry in EventEntry.InPlaces(Registered.All<EventEntry>()))
                if (entry.Mode != GameMode.tryHero)
                    launches.Add(entry.Mode, null, GameLevel.hard, "TabEvents", ["Playhard"]);
            launches.Add(GameMode.tryHero, 1, GameLevel.normal, "TabEvents", ["TryHero"]);
            launches.Add(
                GameMode.fightboss,
                7,
                GameLevel.normal,
                "TabEndless",
                ["OpenBoardPlayFightboss", "Boss7/Play"]
            );
            return launches;
        }
    }

    [Theory, MemberData(nameof(Launches))]
    public void A_side_mode_launches_with_nothing_left_over_from_the_run_before(
        GameMode mode,
        int? stage,
        GameLevel level,
        string tab,
        string[] buttons
    )
    {
        // The two lines after this fill GameSetup with leftovers from an imagined earlier run;
        // without them the checks for false and 0 could pass on defaults.
        using var game = TestMenu.Open(12);
        (GameSetup.isHpBooster, GameSetup.isBonusLevel) = (true, true);
        (GameSetup.isPowerBooster, GameSetup.gameLevel) = (20, GameLevel.veryhard);

        game.Click(tab, "Enter", $"{mode}");
        // A null stage is looked up here because the panel exists only once the menu is open.
        // Single also fails if a mode has no panel or two.
        stage ??= Scene.FindAll<DailyModePanel>(includeInactive: true).Single(panel => panel.Mode == mode).Stage;
        game.Click(buttons).AdvanceUntil(() => LoadingManager.sceneCurrent == "GamePlay");

        Assert.Equal((mode, stage, level), (GameSetup.gameMode, GameSetup.stageSelected, GameSetup.gameLevel));
        Assert.Equal((false, false, 0), (GameSetup.isHpBooster, GameSetup.isBonusLevel, GameSetup.isPowerBooster));
        // Launching a boss fight takes one of its three plays. The hero trial's counter stays at 3
        // even when the trial itself was launched.
        Assert.Equal(
            mode == GameMode.fightboss ? 2 : 3,
            mode == GameMode.fightboss ? GameDatas.FightBossEvent : GameDatas.TryHeroEvent
        );
    }

    [Fact]
    public void Every_mode_with_plays_of_the_day_has_one_entry_that_refills_them_and_no_two_events_share_a_place()
    {
        using var game = TestMenu.Open(12);
        var entries = Scene.FindAll<ModeEntry>(includeInactive: true).Select(entry => entry.Mode).ToList();
        var daily = Registered.All<ModeDefinition>().Where(mode => mode.Daily is not null).Select(mode => mode.Mode);

        // Comparing sorted lists rather than sets also catches a mode that has two entries.
        Assert.Equal(daily.Order(), entries.Order());
        Assert.Subset(entries.ToHashSet(), EventEntry.All.Select(entry => entry.Mode).ToHashSet());

        EventEntry Declared(GameMode mode, int place) =>
            new()
            {
                Mode = mode,
                Place = place,
                Icon = "",
                AddTo = _ => { },
            };
        // The first pair puts two modes on place 2, the second puts one mode on two places;
        // InPlaces must refuse both.
        Assert.Throws<InvalidOperationException>(() =>
            EventEntry.InPlaces([Declared(GameMode.goldTown, 2), Declared(GameMode.darkDungeon, 2)])
        );
        Assert.Throws<InvalidOperationException>(() =>
            EventEntry.InPlaces([Declared(GameMode.goldTown, 1), Declared(GameMode.goldTown, 2)])
        );
    }

    [Fact]
    public void A_mode_that_is_not_reached_only_says_when_it_opens()
    {
        using var game = TestMenu.Open(3).Click("TabEndless", "Enter");
        var opensAt = MenuTuning.Current.stageRequire;
        Assert.True(game.Shows($"Reach stage {opensAt[GameMode.fightboss]}"));

        game.Click("Close", "TabEvents", "Enter", "goldTown");
        Assert.True(game.Shows($"Reach stage {opensAt[GameMode.goldTown]}"));
        Assert.False(UiProbe.CanClick("Playnormal"));
        // The message is a passing one: two seconds later it must be gone.
        Assert.False(game.Advance(2).Shows($"Reach stage {opensAt[GameMode.goldTown]}"));
    }

    [Fact]
    public void Used_up_plays_launch_nothing_and_come_back_at_midnight_before_the_players_eyes()
    {
        // The next reset is set to the coming midnight, so opening the menu does not refill the
        // counters, and hard keeps its single play.
        using var game = TestMenu.Open(
            12,
            () => (GameDatas.timePlayDungeonByDay, GameDatas.DarkDungeonHard) = (Clock.Today.AddDays(1), 1)
        );
        Clock.Set(Clock.Today.AddDays(1).AddSeconds(-5));

        game.Click("TabEvents", "Enter", "darkDungeon");
        // Play is called directly, past the button that cannot be clicked, so the board itself has
        // to refuse when no plays are left.
        Scene.Find<BoardPlayDarkerDungeon>()!.Play();
        Assert.Equal((false, true), (UiProbe.CanClick("Playnormal"), UiProbe.CanClick("Playhard")));
        Assert.False(LoadingManager.IsSwitching);

        // Six seconds from 23:59:55 cross midnight with the board still open. Today is then the
        // new day, so the next reset expected below is one midnight further on.
        game.Advance(6);
        Assert.True(UiProbe.CanClick("Playnormal"));
        Assert.Equal((3, Clock.Today.AddDays(1)), (GameDatas.DarkDungeonHard, GameDatas.timePlayDungeonByDay));
    }

    [Fact]
    public void An_entry_counts_down_in_days_and_clock_time_and_never_waits_past_midnight_even_with_the_clock_set_back()
    {
        // A reset three days ahead is what a clock set back would leave. The entry must cut the
        // wait to one day.
        using var game = TestMenu.Open(12, () => GameDatas.timePlayDungeonByDay = Clock.Now.AddDays(3));
        game.Click("TabEvents", "Enter");
        Assert.True(game.Shows("Resets in: 1. 00:00:00"));
        Assert.True(game.Advance(1.05f).Shows("Resets in: 23:59:59"));

        var entry = Scene.Find<BoardSelectButtonGungeon>()!;
        // The arguments are days, hours, minutes and seconds here, but hours, minutes and seconds
        // in the next call, where the day part must vanish from the text.
        entry.OnTime(new TimeSpan(1, 2, 3, 4));
        Assert.True(game.Shows("Resets in: 1. 02:03:04"));
        entry.OnTime(new TimeSpan(2, 3, 4));
        Assert.True(game.Shows("Resets in: 02:03:04"));
    }

    [Fact]
    public void The_shared_reset_refills_both_counters_and_moves_the_hero_on_once_whoever_sees_it()
    {
        var rotation = MenuTuning.Current.heroRotation;
        // One reset time serves both counters. The boss board is open as midnight passes and the
        // events board is opened after it, so either could try to apply the reset.
        using var game = TestMenu.Open(12, () => GameDatas.timePlayEventTryHero = Clock.Today.AddDays(1));
        (GameDatas.FightBossEvent, GameDatas.TryHeroEvent, GameDatas.TryHeroIndex) = (0, 0, rotation.Length + 1);
        Clock.Set(Clock.Today.AddDays(1).AddSeconds(-3));

        game.Click("TabEndless", "Enter").Advance(5).Click("Close", "TabEvents", "Enter");

        Assert.Equal((3, 3), (GameDatas.FightBossEvent, GameDatas.TryHeroEvent));
        // With n heroes the index goes from n + 1 to n + 2, which wraps round to 2. A second step
        // by the other board would land on a later place.
        Assert.Equal(rotation[2], GameDatas.CurrentHeroTryEvent);
    }

    [Fact]
    public void The_hero_bundle_opens_after_a_win_and_can_be_taken_once()
    {
        using var game = TestMenu.Open(12).Click("TabEvents", "Enter", "tryHero");
        Assert.False(UiProbe.CanClick("UnlockHero"));

        // Taking one play off the counter stands in for the win that opens the bundle.
        GameDatas.TryHeroEvent--;
        game.Click("tryHero", "tryHero", "UnlockHero").Advance(8);

        Assert.True(GameDatas.IsUnlockedHero(GameDatas.CurrentHeroTryEvent));
        Assert.True(GameDatas.Gold > 0);
        Assert.False(UiProbe.CanClick("UnlockHero"));
    }
}
