using System.CommandLine;

namespace Swarmwake.Tool.Play;

/// <summary>Lets the bot play the stages in order from a new save, and tells of each run as it ends.</summary>
internal static class CampaignCommand
{
    private const string SaveFile = "save.dat";

    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private static readonly Option<int> Stages = new("--stages") { DefaultValueFactory = _ => 30 };
    private static readonly Option<int> Tries = new("--tries")
    {
        Description = "Gives up at a stage that it has lost this often.",
        DefaultValueFactory = _ => 12,
    };
    private static readonly Option<bool> NoSpending = new("--no-spending")
    {
        Description = "Buys nothing and wears nothing, unless a tutorial insists.",
    };
    private static readonly Option<string> Saves = new("--saves")
    {
        Description = "Keeps the save of each stage's last try in a folder below this one, for play --data-dir.",
    };

    public static Command Create()
    {
        var command = new Command("campaign", "A bot starts a new save, plays, and spends what it earns.")
        {
            Seed,
            Stages,
            Tries,
            NoSpending,
            Saves,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        using var game = new TestGame(options.GetValue(Seed)) { FailsOnError = false };
        var bossSeconds = new List<int>();
        var attempts = new Campaigner(game, options.GetValue(Seed))
        {
            Spends = !options.GetValue(NoSpending),
            BeforeRun = () => KeepSave(game, options.GetValue(Saves)),
            AfterRun = (outcome, diary) =>
            {
                bossSeconds.AddRange(diary.BossFights);
                Tell(outcome, diary);
            },
        }.Play(options.GetValue(Stages), options.GetValue(Tries));

        var errors = Report.WithMissingContent(game.Errors);
        var report = new
        {
            stagesCleared = GameDatas.StageCurrent - 1,
            attempts,
            bossSeconds,
            days = (Clock.Now - TestGame.DefaultNow).Days + 1,
            errors = errors.Count,
        };
        return Report.Finish(report, errors);
    }

    private static void KeepSave(TestGame game, string? folder)
    {
        if (folder is null)
            return;
        var copy = Directory.CreateDirectory(Path.Combine(folder, $"stage{GameSetup.stageSelected}"));
        var (from, to) = (Path.Combine(game.DataFolder, SaveFile), Path.Combine(copy.FullName, SaveFile));
        // The save is missing for an instant whenever the game replaces it.
        SpinWait.SpinUntil(() => TryCopy(from, to), TimeSpan.FromSeconds(5));
    }

    private static bool TryCopy(string from, string to)
    {
        try
        {
            File.Copy(from, to, overwrite: true);
            return true;
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }

    private static void Tell(Outcome outcome, RunDiary diary)
    {
        var hero = GamePlay_LoadCharacter.Instance.hero.Require<Hero_Data>();
        Console.WriteLine(
            $"stage {GameSetup.stageSelected, 2} {outcome, -7} at {GamePlay_Data.TimeGame:m\\:ss}, level {GamePlay_Data.Level}; "
                + $"damage {hero.currentData.damage:0}, health {hero.maxHp:0}; "
                + $"lost {diary.LostInWaves:0}% in waves, {diary.LostToBosses:0}% to bosses [{string.Join(' ', diary.BossFights)}]"
        );
    }
}
