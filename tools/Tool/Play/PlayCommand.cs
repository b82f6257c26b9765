/*
 * Plays a single run with a bot under the given options and reports its figures as JSON. Run works
 * in a fixed order: it sets the mode, hero, drone and wave length, loads the play scene, and only
 * then changes what lives in that scene, such as talents and the hero's mortality. The Pilot then
 * plays while a RunDiary watches through its Note callback. The diary is closed before its figures
 * are read.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Swarmwake.Tool.Play;

/// <summary>Lets the bot play one run, headless.</summary>
internal static class PlayCommand
{
    private static readonly Option<GameMode> Mode = new("--mode") { DefaultValueFactory = _ => GameMode.normal };
    private static readonly Option<int> Stage = new("--stage") { DefaultValueFactory = _ => 1 };
    private static readonly Option<GameLevel> Level = new("--level");
    /// <summary>
    /// Nullable, so that leaving the option out can be told from naming the enum's first value.
    /// </summary>
    private static readonly Option<HeroID?> Hero = new("--hero") { Description = "By default, the save's." };
    private static readonly Option<DroneID?> Drone = new("--drone") { Description = "By default, the save's." };
    private static readonly Option<string> Talents = new("--talents")
    {
        Description = "Given at the start, as id:level,…",
    };
    private static readonly Option<bool> NoCards = new("--no-cards")
    {
        Description = "Level-ups offer nothing, so that the given talents can be compared.",
    };
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<bool> Undying = new("--undying");
    private static readonly Option<bool> Still = new("--still") { Description = "Stands still." };
    private static readonly Option<bool> ShortWaves = new("--short-waves")
    {
        Description = "A wave lasts five seconds.",
    };
    /// <summary>
    /// The limit handed to the pilot, not wall time; the report gives the two clocks separately as
    /// runSeconds and wallSeconds.
    /// </summary>
    private static readonly Option<float> Seconds = new("--seconds") { DefaultValueFactory = _ => 1800 };
    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Plays on this save instead of a new one.",
    };
    private static readonly Option<string> Record = new("--record") { Description = "Saves the sound as an .au file." };

    public static Command Create()
    {
        var command = new Command("play", "A bot plays one run with the pointer.")
        {
            Mode,
            Stage,
            Level,
            Hero,
            Drone,
            Talents,
            NoCards,
            Seed,
            Undying,
            Still,
            ShortWaves,
            Seconds,
            DataDir,
            Record,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        // Started before the game is built, so wallSeconds includes setting up and loading.
        var wall = Stopwatch.StartNew();
        using var game = new TestGame(options.GetValue(Seed), options.GetValue(DataDir)) { FailsOnError = false };
        GameSetup.PrepareSideMode(options.GetValue(Mode), options.GetValue(Stage), options.GetValue(Level));
        // With no hero given this passes the save's own, and the skill levels are then written
        // back unchanged.
        Choose(options.GetValue(Hero) ?? GameDatas.heroSelected);
        GameDatas.droneSelected = options.GetValue(Drone) ?? GameDatas.droneSelected;
        GameSettings.Instance.fastSpawnBoss = options.GetValue(ShortWaves);
        // The recorder exists only when a path was given, and it is created before the scene
        // loads.
        if (options.GetValue(Record) is { } recording)
            PersistentService.Create("Recorder", new SoundRecorder(recording));
        // Taken before the scene loads, so that paid is the difference the whole run made to the
        // save's gold, as opposed to the run's own counter in gold.
        var goldBefore = GameDatas.Gold;
        game.Load(GamePlayScene.Name);
        Give(options.GetValue(Talents) ?? "");
        // Unhooks the handler that the loaded scene's ExpCatcher has on level changes, so this
        // must follow Load. Other listeners stay, and the level still counts up. The talents from
        // Give are already in place by now.
        if (options.GetValue(NoCards))
            GamePlay_Data.Instance.onLevelChanged -= Scene.Find<ExpCatcher>()!.OnLevelChanged;
        // The hero component belongs to the loaded scene, so this cannot move above Load.
        GamePlay_LoadCharacter.Instance.hero.Require<Hero_TakeDamage>().isUnDead = options.GetValue(Undying);

        var diary = new RunDiary();
        var pilot = new Pilot(game) { StandsStill = options.GetValue(Still), Watcher = diary.Note };

        // A bot that gets stuck throws. That is one more error, and no reason to lose the report.
        var outcome = Outcome.timeout;
        // The outcome is assigned only if Play returns; when the bot throws, the report keeps the
        // timeout set above.
        Log.Guard("The bot", () => outcome = pilot.Play(options.GetValue(Seconds)));
        // Must come before the report, which reads the diary's totals, medians and hash.
        diary.Finish();

        var errors = Report.WithMissingContent(game.Errors);
        var report = new
        {
            outcome = outcome.ToString(),
            runSeconds = Math.Round(Time.Now),
            wallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 1),
            kills = GamePlay_Data.CountEnemiesKilled,
            level = GamePlay_Data.Level,
            gold = GamePlay_Data.Gold,
            // What the save gained: the gold picked up and the gold of the gifts.
            paid = GameDatas.Gold - goldBefore,
            levelUpSeconds = diary.LevelUps,
            bossSeconds = diary.BossFights,
            bossWorstSeconds = diary.BossWorstSeconds,
            stops = diary.Stops,
            stopSeconds = diary.StopTimes,
            stopsPerMinute = diary.StopsPerMinute,
            stopGapShortest = diary.StopGapShortest,
            stopGapMedian = diary.StopGapMedian,
            lowestHealth = diary.LowestHealthPercent,
            lostInWaves = (int)diary.LostInWaves,
            lostToBosses = (int)diary.LostToBosses,
            revives = GamePlay_Data.CountReborn,
            talents = string.Join(',', GamePlay_Data.GetTalents().Select(talent => $"{talent.Key}:{talent.Value}")),
            errors = errors.Count,
            stateHash = diary.Hash,
        };
        return Report.Finish(report, errors);
    }

    /// <summary>It takes over the skills of the save's own hero, so that heroes are compared on equal terms.</summary>
    private static void Choose(HeroID hero)
    {
        // The levels are read through heroSelected, so the loop has to finish before the line
        // below it changes that. Both end skills are included.
        for (var skill = HeroDatabase.DamageSkill; skill <= HeroDatabase.MainSkill; skill++)
            GameDatas.SetLevelSkillHero(hero, skill, GameDatas.GetLevelSkillHero(GameDatas.heroSelected, skill));
        // Sets the trial hero along with the selected one, so the two agree when the scene loads.
        GameDatas.heroSelected = GameSetup.heroTry = hero;
    }

    /// <summary>
    /// Raises talents one level at a time: an entry "id:3" calls AddTalent three times, and a level
    /// of 0 adds nothing. An empty string gives no entries, while an entry without a colon, with a
    /// level that is no number or with an unknown id throws.
    /// </summary>
    private static void Give(string talents)
    {
        var entries = talents.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split(':'));
        foreach (var entry in entries)
            for (var level = 0; level < int.Parse(entry[1]); level++)
                GamePlay_Data.AddTalent(Enum.Parse<TalentID>(entry[0]));
    }
}
