namespace Swarmwake.Tool.Bench;

/// <summary>
/// A stage as its spawn data has it: waves, side spawners, vehicles and bosses. The hero walks a slow circle with the
/// pointer on the stick and takes every hit that lands, but gets up again at full health whenever one would fell it,
/// so the run goes on. Level-ups offer nothing: the six weapons of a late run are given at the start, and the hero has
/// about the damage and health that the equipment of the last stages brings.
/// </summary>
internal sealed class StageRun : Component
{
    private const float StickReach = 150;
    private const float DegreesPerSecond = 40;
    private const float LateDamage = 800;
    private const float LateHealth = 24_000;
    private static readonly Vector2 Grip = new(0, -400);

    /// <summary>What gets past a board that has paused the run, most wanted first.</summary>
    private static readonly string[] WaysOn = ["Free", "Skip", "Continue", "Close", "GiveUp"];

    private Base_Data hero = null!;

    /// <summary>Hits that landed on the hero.</summary>
    public int Hits { get; private set; }

    /// <summary>How often the hero would have fallen.</summary>
    public int Falls { get; private set; }

    public static bool HasEnded => GamePlay_Controller.Instance.endGame;

    /// <summary>The run is under way, not held by a board or over.</summary>
    public static bool IsMoving => Time.Scale > 0 && !HasEnded;

    public static (TestGame Game, StageRun Run) Start(int stage)
    {
        var run = TestRun.Play(stage: stage);
        foreach (var weapon in Crowd.Weapons)
            run.WithTalent(weapon, 6);
        var driver = GamePlay_Data.Instance.Entity.Add(new StageRun());
        var hero = run.Hero;
        var data = hero.Require<Hero_Data>();
        data.currentData.damage = LateDamage;
        data.maxHp = data.hpMaximum = data.currentData.maxHp = LateHealth;
        data.hpCurrent = LateHealth;
        driver.hero = data;
        hero.Require<Base_TakeDamage>().onHitted += driver.OnHit;
        return (run.Game, driver);
    }

    /// <summary>Steps a run that a board holds until it moves again; false if nothing on the screen lets it.</summary>
    public static bool TryAnswer(TestGame game)
    {
        for (var tries = 0; tries < 10 * Time.FramesPerSecond && !IsMoving && !HasEnded; tries++)
        {
            if (WaysOn.Select(UiProbe.FindClickable).OfType<Button>().FirstOrDefault() is { } button)
            {
                Input.ReportRelease(Input.PointerPosition);
                game.Step();
                game.Tap(UiProbe.PointOn(button)!.Value);
            }
            game.Step();
        }
        return IsMoving || HasEnded;
    }

    protected override void OnUpdate()
    {
        GamePlay_Data.Instance.onLevelChanged = null;
        if (!IsMoving)
            return;
        if (!Input.PointerIsDown)
            Input.ReportPress(Grip);
        Input.ReportMove(Grip + Planar.Direction((float)Time.Now * DegreesPerSecond) * StickReach);
    }

    private void OnHit()
    {
        Hits++;
        if (hero.isLife)
            return;
        Falls++;
        hero.hpCurrent = hero.maxHp;
    }
}
