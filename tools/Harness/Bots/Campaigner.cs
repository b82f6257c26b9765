using Swarmwake.Game;

namespace Swarmwake.Harness;

/// <summary>
/// Plays the game from its launch as a patient player would, all by pointer: two runs to a sitting and two sittings to
/// a day, always the next stage on normal, claiming and spending before each run.
/// </summary>
public sealed class Campaigner(TestGame game, int seed)
{
    private const int RunsPerSitting = 2;
    private const int HoursBetweenSittings = 12;
    private const float LongestRunSeconds = 1800;

    private readonly MenuHand hand = new(game);
    private int runs;

    /// <summary>When false it leaves its earnings and its equipment alone, but for what a tutorial insists on.</summary>
    public bool Spends { get; init; } = true;

    /// <summary>Called as each run begins.</summary>
    public Action? BeforeRun { get; init; }

    /// <summary>Called on each result board.</summary>
    public Action<Outcome, RunDiary>? AfterRun { get; init; }

    private static bool IsInRun => Scene.Current?.Name == GamePlayScene.Name && !LoadingManager.IsSwitching;

    /// <summary>The tries at each branch stage that it has played, by the stage that the branch hangs under.</summary>
    public SortedDictionary<int, int> BranchTries { get; } = [];

    /// <summary>
    /// Goes on until so many stages are cleared or one has been lost too often, and gives the tries at each. A branch
    /// stage is played as soon as it opens, until it is won or lost as often.
    /// </summary>
    public List<int> Play(int stages, int mostTries)
    {
        var tries = new List<int>();
        while (
            (GameDatas.StageCurrent <= stages && tries.ElementAtOrDefault(GameDatas.StageCurrent - 1) < mostTries)
            || NextBranch(stages, mostTries) is not null
        )
        {
            if (runs++ % RunsPerSitting == 0)
                Launch();
            else
                LeaveResult();
            GetIntoRun(stages, mostTries);
            if (GameSetup.gameMode == GameMode.branch)
                BranchTries[GameSetup.stageSelected] = BranchTries.GetValueOrDefault(GameSetup.stageSelected) + 1;
            else
            {
                if (tries.Count < GameDatas.StageCurrent)
                    tries.Add(0);
                tries[^1]++;
            }
            Fight();
        }
        return tries;
    }

    /// <summary>The first branch that is open, not yet won and not given up on.</summary>
    private int? NextBranch(int stages, int mostTries) =>
        ResourcesData
            .GetMapBranchDatabases()
            .Select(map => map.stage)
            .Where(stage =>
                stage <= Math.Min(stages, GameDatas.StageCurrent)
                && GameDatas.GetStarStageBranch(stage) == 0
                && BranchTries.GetValueOrDefault(stage) < mostTries
            )
            .Order()
            .Cast<int?>()
            .FirstOrDefault();

    private void Launch()
    {
        if (runs > 1)
        {
            Clock.Set(Clock.Now.AddHours(HoursBetweenSittings));
            game.Restart();
            // A launch starts chance afresh, and a lost run would be lost again in just the same way.
            Rng.Seed(seed * 1000 + runs);
        }
        GameApp.ShowFirstScene();
        PressWhenReady("Start");
    }

    private void LeaveResult() =>
        PressWhenReady(
            Board_UIs.Instance.IsBoardOpening(nameof(BoardVictory)) ? "BoardVictory/Home" : "BoardDefeat/Continue"
        );

    private void PressWhenReady(string button)
    {
        var scene = Scene.Current;
        game.AdvanceUntil(() => !LoadingManager.IsSwitching && UiProbe.CanClick(button)).Advance(1).Click(button);
        game.AdvanceUntil(() => MenuHand.IsInMenu || (IsInRun && scene != Scene.Current));
    }

    // The first launch goes straight into stage 1, and the tutorials lead into stages 2 and 3.
    private void GetIntoRun(int stages, int mostTries)
    {
        hand.Settle();
        if (MenuHand.IsInMenu)
        {
            new Collector(hand).Collect();
            if (Spends)
                new Shopper(hand).Spend();
            hand.Press("TabHome");
            hand.Wait(2);
            var stone = NextBranch(stages, mostTries) is { } branch
                ? $"Branch{branch}"
                : $"Stage{GameDatas.StageCurrent}";
            hand.Press(stone, "normal", "BoardSelectLevel/Play");
        }
        game.AdvanceUntil(() => IsInRun);
    }

    private void Fight()
    {
        BeforeRun?.Invoke();
        var diary = new RunDiary();
        var outcome = new Pilot(game) { Watcher = diary.Note }.Play(LongestRunSeconds);
        diary.Finish();
        if (outcome == Outcome.timeout)
            throw new TimeoutException($"Stage {GameSetup.stageSelected} never ended.");
        AfterRun?.Invoke(outcome, diary);
    }
}
