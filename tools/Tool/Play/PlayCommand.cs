using System.CommandLine;
using System.Diagnostics;

namespace Swarmwake.Tool.Play;

/// <summary>Lets the bot play one run, headless.</summary>
internal static class PlayCommand
{
    private static readonly Option<GameMode> Mode = new("--mode") { DefaultValueFactory = _ => GameMode.normal };
    private static readonly Option<int> Stage = new("--stage") { DefaultValueFactory = _ => 1 };
    private static readonly Option<GameLevel> Level = new("--level");
    private static readonly Option<HeroID> Hero = new("--hero") { DefaultValueFactory = _ => HeroID.hero1 };
    private static readonly Option<DroneID> Drone = new("--drone") { DefaultValueFactory = _ => DroneID.none };
    private static readonly Option<string> Talents = new("--talents")
    {
        Description = "Given at the start, as id:level,…",
    };
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<bool> Undying = new("--undying");
    private static readonly Option<bool> Still = new("--still") { Description = "Stands still." };
    private static readonly Option<bool> ShortWaves = new("--short-waves")
    {
        Description = "A wave lasts five seconds.",
    };
    private static readonly Option<float> Seconds = new("--seconds") { DefaultValueFactory = _ => 1800 };
    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Plays on this save instead of a new one.",
    };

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
            Seed,
            Undying,
            Still,
            ShortWaves,
            Seconds,
            DataDir,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        var wall = Stopwatch.StartNew();
        using var game = new TestGame(options.GetValue(Seed), options.GetValue(DataDir)) { FailsOnError = false };
        GameSetup.PrepareSideMode(options.GetValue(Mode), options.GetValue(Stage), options.GetValue(Level));
        GameDatas.heroSelected = GameSetup.heroTry = options.GetValue(Hero);
        GameDatas.droneSelected = options.GetValue(Drone);
        GameSettings.Instance.fastSpawnBoss = options.GetValue(ShortWaves);
        game.Load(GamePlayScene.Name);
        Give(options.GetValue(Talents) ?? "");
        GamePlay_LoadCharacter.Instance.hero.Require<Hero_TakeDamage>().isUnDead = options.GetValue(Undying);

        var diary = new RunDiary();
        var outcome = new Pilot(game) { StandsStill = options.GetValue(Still), Watcher = diary.Note }.Play(
            options.GetValue(Seconds)
        );

        var errors = Report.WithMissingContent(game.Errors);
        var report = new
        {
            outcome = outcome.ToString(),
            runSeconds = Math.Round(Time.Now),
            wallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 1),
            kills = GamePlay_Data.CountEnemiesKilled,
            level = GamePlay_Data.Level,
            gold = GamePlay_Data.Gold,
            levelUpSeconds = diary.LevelUps,
            bossSeconds = diary.BossFights,
            lowestHealth = diary.LowestHealthPercent,
            talents = string.Join(',', GamePlay_Data.GetTalents().Select(talent => $"{talent.Key}:{talent.Value}")),
            errors = errors.Count,
            stateHash = diary.Hash,
        };
        return Report.Finish(report, errors);
    }

    private static void Give(string talents)
    {
        foreach (
            var entry in talents.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split(':'))
        )
            for (var level = 0; level < int.Parse(entry[1]); level++)
                GamePlay_Data.AddTalent(Enum.Parse<TalentID>(entry[0]));
    }
}
