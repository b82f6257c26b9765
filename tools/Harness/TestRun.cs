using System.Runtime.CompilerServices;

namespace Swarmwake.Harness;

/// <summary>
/// A run in the real play scene, for tests and screenshot scripts:
/// <c>using var run = TestRun.Start().WithTalent(TalentID.axe, 6).WithRingOfDummies().Advance(12);</c>
/// </summary>
public sealed class TestRun : IDisposable
{
    private readonly DamageLedger ledger = new();

    private TestRun(TestGame game) => Game = game;

    public TestGame Game { get; }

    /// <summary>The hero in play; a revive replaces it.</summary>
    public Entity Hero => GamePlay_LoadCharacter.Instance.hero;

    /// <summary>All the damage that the dummies have taken.</summary>
    public float DamageDealt => ledger.Total(_ => true);

    /// <summary>
    /// A quiet field: no waves, side spawners, vehicles, tutorial or talent choices, and the hero already at the centre under the camera.
    /// </summary>
    /// <param name="save">Changes the new save, or the run set-up, before the scene loads.</param>
    public static TestRun Start(
        HeroID hero = HeroID.hero1,
        GameMode mode = GameMode.normal,
        int stage = 2,
        GameLevel level = GameLevel.normal,
        DroneID drone = DroneID.none,
        int seed = 1,
        Action? save = null
    )
    {
        var run = Play(hero, mode, stage, level, drone, seed, save).WithoutWaves();
        run.WithoutTutorial();
        VehicleSpawner.Instance.StopAllRoutines();
        VehicleSpawner.Instance.Init();
        GamePlay_Controller.Instance.CloseBoard(nameof(BoardDescribeLevel));
        GamePlay_Data.Instance.onLevelChanged -= Scene.Find<ExpCatcher>()!.OnLevelChanged;
        run.Hero.Require<Hero_Motor>().moveToCenter = false;
        run.Hero.Position = Vector2.Zero;
        Scene.Find<CameraFollower>()!.activate = true;
        return run.Advance(Time.RealDelta);
    }

    /// <summary>The run exactly as a player gets it. Stage 1 of the normal mode has the tutorial.</summary>
    public static TestRun Play(
        HeroID hero = HeroID.hero1,
        GameMode mode = GameMode.normal,
        int stage = 2,
        GameLevel level = GameLevel.normal,
        DroneID drone = DroneID.none,
        int seed = 1,
        Action? save = null
    )
    {
        var game = new TestGame(seed);
        (GameSetup.gameMode, GameSetup.stageSelected, GameSetup.gameLevel) = (mode, stage, level);
        (GameDatas.heroSelected, GameSetup.heroTry, GameDatas.droneSelected) = (hero, hero, drone);
        save?.Invoke();
        return new TestRun(game.Load(GamePlayScene.Name));
    }

    /// <summary>Stops the waves and removes what the side spawners would add.</summary>
    public TestRun WithoutWaves()
    {
        GamePlay_SpawnEnemies.Instance.StopAllRoutines();
        GamePlay_SpawnEnemies.Instance.panelToastt.SetActive(false);
        Scene.Find<PoisonSpawner>()!.StopAllRoutines();
        foreach (var line in Scene.FindAll<EnemyDirectionSpawner>())
            line.spawned = true;
        foreach (var gem in Scene.FindAll<ItemDiamond>())
            gem.Entity.SetActive(false);
        return this;
    }

    public TestRun WithoutTutorial()
    {
        GamePlayTutorial_Stage.Instance.StopAllRoutines();
        Joystick.Instance.SetActive(true);
        return this;
    }

    /// <summary>Lets level-ups on a quiet field open the talent choice after all.</summary>
    public TestRun WithTalentChoices()
    {
        GamePlay_Data.Instance.onLevelChanged += Scene.Find<ExpCatcher>()!.OnLevelChanged;
        return this;
    }

    /// <summary>Raises a talent to a level.</summary>
    public TestRun WithTalent(TalentID talent, int level = 1)
    {
        for (var i = GamePlay_Data.GetLevelTalent(talent); i < level; i++)
            GamePlay_Data.AddTalent(talent);
        return this;
    }

    /// <summary>Silences the hero's basic attack, so that only talents are at work.</summary>
    public TestRun WithoutBasicAttack()
    {
        foreach (var attack in Hero.GetAllInChildren<Hero_Attack>())
            attack.StopAllRoutines();
        return this;
    }

    public TestRun Undying()
    {
        Hero.Require<Hero_TakeDamage>().isUnDead = true;
        return this;
    }

    /// <summary>Surrounds the hero with targets that stand still and never fall.</summary>
    public TestRun WithRingOfDummies(int count = 12, float radius = 2.5f)
    {
        for (var i = 0; i < count; i++)
            AddDummy(Hero.Position + Planar.Direction(360f * i / count) * radius);
        return this;
    }

    public Entity AddDummy(Vector2 position) => ledger.AddDummy(position);

    /// <summary>Takes a template from the pool and, if it has lives, starts one.</summary>
    public Entity Spawn(Template template, Vector2 position)
    {
        var entity = PoolingManager.Spawn(template, position);
        entity.Get<ObjectInit>()?.InitObject();
        return entity;
    }

    public Entity Spawn(string template, float x, float y) => Spawn(Templates.Require(template), new Vector2(x, y));

    /// <summary>What the dummies have taken from hits that name a component of this kind as their dealer.</summary>
    public float DamageDealtBy<T>() => ledger.Total(taker => taker is T);

    /// <summary>Holds the stick in a direction with the pointer; zero lets go.</summary>
    public TestRun Steer(Vector2 direction)
    {
        const float Reach = 150;
        var grip = new Vector2(0, -400);
        Input.ReportRelease(Input.PointerPosition);
        if (direction != Vector2.Zero)
        {
            Input.ReportPress(grip);
            Input.ReportMove(grip + direction.Normalized() * Reach);
        }
        Game.Step(3);
        return this;
    }

    public TestRun UseSkill()
    {
        GamePlay_LoadCharacter.Instance.heroSkillLoader.Select();
        return this;
    }

    /// <summary>Clicks a button with the pointer, as soon as it can be reached; see <see cref="UiProbe"/> for names.</summary>
    public TestRun Click(string button)
    {
        Game.AdvanceUntil(() => IsSettled() && UiProbe.CanClick(button), seconds: 5, $"{button} can be clicked");
        UiProbe.Click(button);
        return Advance(Time.RealDelta);
    }

    /// <summary>Lets so many seconds of real time pass.</summary>
    public TestRun Advance(float seconds)
    {
        Game.Advance(seconds);
        return this;
    }

    public TestRun AdvanceUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Game.AdvanceUntil(condition, seconds, what);
        return this;
    }

    public void Dispose() => Game.Dispose();

    private static bool IsSettled() => !Scene.FindAll<PopIn>().Exists(element => element.IsPlaying);
}
