namespace Swarmwake.Tool.Bench;

/// <summary>
/// A stage as its spawn data has it: waves, side spawners, vehicles and bosses. The hero is steered with the pointer on
/// the stick as the bots steer, away from harm, and takes every hit that lands, as a player's hero would: when its
/// health runs out it falls,
/// the revive board offers another life, and once the free lives are spent the run is lost. Level-ups offer nothing:
/// the six weapons of a late run are given at the start, and the hero has about the damage and health that the
/// equipment of the last stages brings, again after every revive.
/// </summary>
internal sealed class StageRun : Component
{
    private const float StickReach = 150;

    /// <summary>Fifteen decisions a second, as the bots make them.</summary>
    private const int FramesPerDecision = 4;
    private const float LateDamage = 800;
    private const float LateHealth = 24_000;
    private static readonly Vector2 Grip = new(0, -400);

    /// <summary>What gets past a board that has paused the run, most wanted first.</summary>
    private static readonly string[] WaysOn = ["Free", "Skip", "Continue", "Close", "GiveUp"];

    private readonly Eyes eyes = new();
    private readonly Steering steering;

    /// <summary>The hero last fitted out; a revive puts a new one in its place.</summary>
    private Entity? fitted;

    private StageRun() => steering = new Steering(eyes);

    /// <summary>Hits that landed on the hero.</summary>
    public int Hits { get; private set; }

    /// <summary>How often the hero fell.</summary>
    public int Falls { get; private set; }

    /// <summary>The lives that the revive board gave back.</summary>
    public static int Revives => GamePlay_Data.CountReborn;

    public static bool HasEnded => GamePlay_Controller.Instance.endGame;

    /// <summary>The run ended with the hero down, not with the stage won.</summary>
    public static bool IsLost => HasEnded && !Board_UIs.Instance.IsBoardOpening(nameof(BoardVictory));

    /// <summary>The run is under way, not held by a board or over.</summary>
    public static bool IsMoving => Time.Scale > 0 && !HasEnded;

    public static (TestGame Game, StageRun Run) Start(int stage)
    {
        var run = TestRun.Play(stage: stage);
        foreach (var weapon in Crowd.Weapons)
            run.WithTalent(weapon, 6);
        var driver = GamePlay_Data.Instance.Entity.Add(new StageRun());
        driver.FitOut(run.Hero);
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

    /// <summary>
    /// Looks and pushes the stick, every few frames; called between frames, so that the bot's thinking is not timed.
    /// </summary>
    public void Steer()
    {
        if (!IsMoving || Time.Frame % FramesPerDecision != 0)
            return;
        var hero = GamePlay_LoadCharacter.Instance.hero;
        eyes.Look(hero.Position);
        var direction = steering.Choose(hero.Position, hero.Require<Hero_Motor>().Speed);
        if (!Input.PointerIsDown)
            Input.ReportPress(Grip);
        Input.ReportMove(Grip + direction * StickReach);
    }

    protected override void OnUpdate()
    {
        GamePlay_Data.Instance.onLevelChanged = null;
        if (GamePlay_LoadCharacter.Instance.hero is var hero && hero != fitted)
            FitOut(hero);
    }

    private void FitOut(Entity hero)
    {
        fitted = hero;
        var data = hero.Require<Hero_Data>();
        data.currentData.damage = LateDamage;
        data.maxHp = data.hpMaximum = data.currentData.maxHp = LateHealth;
        data.hpCurrent = LateHealth;
        var intake = hero.Require<Base_TakeDamage>();
        intake.onHitted += () => Hits++;
        intake.onKnockedDown += () => Falls++;
    }
}
