using Swarmwake.Game;

namespace Swarmwake.Harness;

/// <summary>Taps, drags, presses keys, jumps the clock and restarts at random, and watches for what must never happen.</summary>
public sealed class Monkey(TestGame game, int seed)
{
    /// <summary>Longer than any video, countdown or request may keep the player waiting.</summary>
    private const double PatienceSeconds = 45;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Rng rng = new((ulong)seed * 7919);
    private readonly Dictionary<string, int> clicks = [];
    private double helplessFor;

    /// <summary>Runs after each launch, before the first scene.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Every board and popup of the scenes visited, and whether it was ever shown.</summary>
    public SortedDictionary<string, bool> Boards { get; } = new(StringComparer.Ordinal);

    public List<string> Stuck { get; } = [];

    private Vector2 Anywhere => Screen.Size * new Vector2(rng.Value - 0.5f, rng.Value - 0.5f);

    public void Run(float minutes)
    {
        Begin();
        for (double elapsed = 0; elapsed < minutes * 60; )
        {
            var before = Time.RealNow;
            Act();
            game.Step(rng.Range(1, 40));
            var spent = Math.Max(0, Time.RealNow - before);
            elapsed += spent;
            Inspect(spent);
        }
    }

    private void Begin()
    {
        Prepare?.Invoke();
        GameApp.ShowFirstScene();
        helplessFor = 0;
    }

    private void Restart()
    {
        game.Restart();
        Begin();
    }

    private void Act()
    {
        var isFighting = Scene.Current?.Name == GamePlayScene.Name && Time.Scale > 0;
        switch (rng.Range(0, 1000))
        {
            case < 2:
                Restart();
                break;
            case < 8:
                Clock.Set(Clock.Now.AddHours(rng.Range(-3f, 30f)));
                break;
            case < 15:
                Input.ReportFocusLost();
                break;
            case < 25:
                game.Type(rng.Pick(["a", "<color=red>", "../x", "ñ {0}", "1234567"]));
                break;
            case < 40:
                Input.ReportWheel(rng.Range(-10, 10));
                break;
            case < 90:
                game.Press(rng.Pick(Keys));
                break;
            case < 170:
                game.Tap(Anywhere);
                break;
            case < 250:
            case < 850 when isFighting:
                game.Drag(Anywhere, Anywhere, rng.Range(2, isFighting ? 120 : 20));
                break;
            default:
                ClickSomething();
                break;
        }
    }

    /// <summary>It favours what it has clicked least, which leads it to the far corners, and now and then clicks twice.</summary>
    private void ClickSomething()
    {
        if (UiProbe.ClickableButtons() is not { Count: > 0 } buttons)
            return;
        var button = rng.PickWeighted(
            buttons,
            other => 1 + 1000 / (1 + 8 * clicks.GetValueOrDefault(other.Entity.ToString()))
        );
        var path = button.Entity.ToString();
        clicks[path] = clicks.GetValueOrDefault(path) + 1;
        var point = UiProbe.PointOn(button)!.Value;
        game.Tap(point);
        if (rng.Value < 0.15f)
            game.Tap(point);
    }

    private void Inspect(double seconds)
    {
        if (Math.Min(GameDatas.Gold, Math.Min(GameDatas.Gem, GameDatas.AncientCoin)) < 0)
            Log.Error(
                $"A currency is negative: {GameDatas.Gold} gold, {GameDatas.Gem} gems, {GameDatas.AncientCoin} coins."
            );
        if (Board_UIs.InstanceOrNull is not { } stack)
            return;
        var screens = stack.dicBoards.Values.Concat(Popup_UIs.Instance.dicPopups.Values).ToList();
        foreach (var screen in screens)
            Boards[screen.Name] = Boards.GetValueOrDefault(screen.Name) || screen.IsActive;

        // It is stuck when no button can be reached, or when a run stands still for no reason that shows.
        var shown = screens.FindAll(screen => screen.IsActive);
        var isFrozen = Time.Scale == 0 && shown.Count == 0;
        helplessFor =
            isFrozen || !Scene.FindAll<Button>().Exists(button => UiProbe.PointOn(button) is not null)
                ? helplessFor + seconds
                : 0;
        if (helplessFor < PatienceSeconds)
            return;
        Stuck.Add($"Stuck in {Scene.Current?.Name} showing [{string.Join(", ", shown.Select(screen => screen.Name))}]");
        Restart();
    }
}
