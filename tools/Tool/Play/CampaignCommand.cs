/*
 * Plays a campaign with a bot from a fresh game and prints one line per run, then a JSON report.
 * Run builds the options into a Campaigner, which calls back before a run, to keep the save, and
 * after it, to add the run's diary to its stage's figures and print it. The figures are therefore
 * complete only once Play has returned, and the report is built after that. Problems found on the
 * way set the exit code through Report.Finish.
 */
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
    /// <summary>
    /// Without this option the value is null, and KeepSave then does nothing.
    /// </summary>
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

    /// <summary>
    /// The return value becomes the process's exit code: 0 without errors, 1 with some.
    /// </summary>
    private static int Run(ParseResult options)
    {
        using var game = new TestGame(options.GetValue(Seed)) { FailsOnError = false };
        // Ordinal order puts the branches before the stages, and the two-digit numbers in the keys
        // keep stage02 ahead of stage10.
        var stages = new SortedDictionary<string, StageFigures>(StringComparer.Ordinal);
        // The same seed drives both the game and the campaigner, so a run is repeated by passing
        // one number.
        var campaigner = new Campaigner(game, options.GetValue(Seed))
        {
            Spends = !options.GetValue(NoSpending),
            BeforeRun = () => KeepSave(game, options.GetValue(Saves)),
            AfterRun = (outcome, diary) =>
            {
                // Fetches the stage's figures, or stores new ones at its first run, so all tries
                // at a stage add up under one key such as "stage07" or "branch07".
                var key = $"{(GameSetup.gameMode == GameMode.branch ? "branch" : "stage")}{GameSetup.stageSelected:00}";
                (stages.TryGetValue(key, out var figures) ? figures : stages[key] = new()).Add(diary);
                Tell(outcome, diary);
            },
        };
        // Both callbacks run inside this call, and the report below relies on what they gathered.
        var attempts = campaigner.Play(options.GetValue(Stages), options.GetValue(Tries));

        var errors = Report.WithMissingContent(game.Errors);
        var all = stages.Values;
        // Flattens the fights of all stages and tries, with the lost ones still in the list.
        var fights = all.SelectMany(figures => figures.BossFights).ToList();
        // The nullable Min and Max give null instead of throwing when there was no fight to
        // measure. Rates are taken over the summed time, so 12 stops in 240 seconds make 12 * 60 /
        // 240 = 3 a minute. The first day counts as 1: a clock that stands two days and three
        // hours past the start reports 3.
        var report = new
        {
            stagesCleared = GameDatas.StageCurrent - 1,
            attempts,
            branchAttempts = campaigner.BranchTries,
            branchesCleared = campaigner.BranchTries.Keys.Count(stage => GameDatas.GetStarStageBranch(stage) > 0),
            stopsPerMinute = Math.Round(all.Sum(f => f.Stops) * 60 / Math.Max(1, all.Sum(f => f.PlayedSeconds)), 2),
            shortestBossFight = fights.Where(f => f.Seconds is not null).Min(f => f.Seconds),
            worstBossSecond = fights.Max(f => (int?)f.WorstSecond),
            days = (Clock.Now - TestGame.DefaultNow).Days + 1,
            stages = stages.ToDictionary(
                entry => entry.Key,
                entry => new
                {
                    stopsPerMinute = entry.Value.StopsPerMinute,
                    stops = entry.Value.StopKinds,
                    lostPerRun = entry.Value.LostPerRun,
                    bossSeconds = entry.Value.BossFights.Select(f => f.Seconds),
                    bossWorstSeconds = entry.Value.BossFights.Select(f => f.WorstSecond),
                }
            ),
            errors = errors.Count,
        };
        return Report.Finish(report, errors);
    }

    /// <summary>
    /// Runs before every try and overwrites the copy from the try before, so what remains is the
    /// save as it was when the last try began.
    /// </summary>
    private static void KeepSave(TestGame game, string? folder)
    {
        if (folder is null)
            return;
        var copy = Directory.CreateDirectory(Path.Combine(folder, $"stage{GameSetup.stageSelected}"));
        // The same file name on both sides makes the copy's folder usable as a data folder. The
        // copying is retried for up to five seconds, after which the campaign goes on.
        var (from, to) = (Path.Combine(game.DataFolder, SaveFile), Path.Combine(copy.FullName, SaveFile));
        // The save is missing for an instant whenever the game replaces it.
        SpinWait.SpinUntil(() => TryCopy(from, to), TimeSpan.FromSeconds(5));
    }

    /// <summary>
    /// False means only that the file was absent at that instant and the caller should try again;
    /// any other failure is thrown on to the caller.
    /// </summary>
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

    /// <summary>
    /// Reads the level, time and hero from the game's current state, so it has to be called before
    /// another run replaces them.
    /// </summary>
    private static void Tell(Outcome outcome, RunDiary diary)
    {
        var hero = GamePlay_LoadCharacter.Instance.hero.Require<Hero_Data>();
        Console.WriteLine(
            $"{(GameSetup.gameMode == GameMode.branch ? "branch" : "stage "), -6} {GameSetup.stageSelected, 2} {outcome, -7} at {GamePlay_Data.TimeGame:m\\:ss}, level {GamePlay_Data.Level}; "
                + $"damage {hero.currentData.damage:0}, health {hero.maxHp:0}; "
                + $"lost {diary.LostInWaves:0}% in waves, {diary.LostToBosses:0}% to bosses [{string.Join(' ', diary.BossFights)}]; "
                + $"worst boss second {string.Join(' ', diary.BossWorstSeconds)}%; {diary.StopsPerMinute} stops a minute"
        );
    }

    /// <summary>What the runs of one stage added up to, over all its tries.</summary>
    private sealed class StageFigures
    {
        /// <summary>
        /// Seconds is null for a fight that was not won, while WorstSecond is known for either
        /// result.
        /// </summary>
        public List<(int? Seconds, int WorstSecond)> BossFights { get; } = [];
        public Dictionary<string, int> StopKinds { get; } = [];
        public int Stops => StopKinds.Values.Sum();
        public double PlayedSeconds { get; private set; }
        public int Runs { get; private set; }
        /// <summary>
        /// A sum of percentages over all runs, so it can pass 100; LostPerRun divides it by Runs.
        /// </summary>
        public float Lost { get; private set; }

        /// <summary>Health lost in a run, waves and bosses together, in percent of a full bar.</summary>
        public int LostPerRun => (int)MathF.Round(Lost / Math.Max(1, Runs));
        /// <summary>
        /// The divisor is at least one second, so a stage with no time played gives a finite rate.
        /// </summary>
        public double StopsPerMinute => Math.Round(Stops * 60 / Math.Max(1, PlayedSeconds), 2);

        /// <summary>
        /// Expects a diary whose run is over, and must be called once a run, or Runs and the
        /// averages go wrong. With two entries in BossFights and three in BossWorstSeconds, the
        /// third fight is stored with null seconds.
        /// </summary>
        public void Add(RunDiary diary)
        {
            // The fights that were won come first and in order; a lost run can only end in its last fight.
            for (var i = 0; i < diary.BossWorstSeconds.Count; i++)
                BossFights.Add((i < diary.BossFights.Count ? diary.BossFights[i] : null, diary.BossWorstSeconds[i]));
            foreach (var (kind, count) in diary.Stops)
                StopKinds[kind] = StopKinds.GetValueOrDefault(kind) + count;
            PlayedSeconds += diary.PlayedSeconds;
            Runs++;
            Lost += diary.LostInWaves + diary.LostToBosses;
        }
    }
}
