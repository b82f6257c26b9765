namespace Swarmwake.Game.Run;

/// <summary>
/// Fills the run with enemies: waves that thicken as they go, each closed by a boss phase, and the victory after the
/// last one.
/// </summary>
public sealed partial class GamePlay_SpawnEnemies : SceneSingleton<GamePlay_SpawnEnemies>
{
    /// <summary>A wave's time before its boss, which the boards that launch a run also tell.</summary>
    public const float WaveSeconds = 300;
    private const float FastWaveSeconds = 5;
    private const float FightbossHeadStart = 7;

    /// <summary>The dark dungeon's introduction; its control calls <see cref="SetToastFail"/>.</summary>
    public required Entity panelToastt;

    /// <summary>It must hide itself: the boss phase waits for that.</summary>
    public required Entity bossWarning;

    public required Entity stageClearObj;

    /// <summary>Counts down the enemies left when a wave without a boss has run out of time.</summary>
    public required Entity lastFoesObj;
    public required TemplateRef specialEnemySource;
    public required LayerMask layerTargetClean;
    public int countEnemyPerSecond = 1;

    /// <summary>Seconds before the first enemy.</summary>
    public float countPerSecond = 3;

    /// <summary>The live enemies and bosses, who keep this list themselves.</summary>
    public readonly List<Entity> enemiesActivate = [];

    /// <summary>A boss phase or the final stage clear is running, and the run time stands still.</summary>
    public bool bossAction;

    public int wave = 1;
    public int maxWave;
    public float waveDuration;
    public int maxEnemies;

    public int Wave
    {
        get => wave;
        set => wave = value;
    }

    /// <summary>The pass through the waves, which only the endless mode raises.</summary>
    public int Loop { get; set; } = 1;

    public float WaveDuration => waveDuration;
    public int MaxWave => maxWave;
    public DataSpawnEnemies dataSpawn { get; set; } = null!;

    private static Entity player => GamePlay_LoadCharacter.Instance.hero;
    private static float timeGame => (float)GamePlay_Data.TimeGame.TotalSeconds;

    /// <summary>A trickle, then a stream, then a flood; each wave reaches the flood sooner than the last.</summary>
    private float SpawnDelay
    {
        get
        {
            var seconds = MathF.Max(0, timeGame - waveDuration * (wave - 1));
            var third = waveDuration / (3 * wave);
            var rate =
                seconds < third ? seconds / 30
                : seconds < 2 * third ? seconds / 10
                : 2 * seconds;
            return 1 / (rate + 1);
        }
    }

    public void LoadData() => dataSpawn = ModeDefinition.Current.Waves(GameSetup.stageSelected);

    /// <summary>Dismisses the dark dungeon's introduction and lets the waves begin.</summary>
    public void SetToastFail()
    {
        panelToastt.SetActive(false);
        StartWaves();
    }

    public void Victory()
    {
        ItemMagnet.DrawInEveryGem();
        GamePlay_Controller.Instance.EndGame(true);
    }

    protected override void OnCreate()
    {
        waveDuration = GameSettings.FastSpawnBoss ? FastWaveSeconds : WaveSeconds;
        LoadData();
    }

    protected override void OnStart()
    {
        maxWave = dataSpawn.sourcesWaves.Count;
        maxEnemies = dataSpawn.maxEnemies;
        switch (ModeDefinition.Current.Opening)
        {
            case WaveOpening.bossFight:
                StartRoutine(IESpawnBossFightBoss());
                StartRoutine(IESpawnEnemyFightBoss());
                StartRoutine(IESpawnAddition());
                break;
            case WaveOpening.introduction:
                panelToastt.SetActive(true);
                break;
            case WaveOpening.goldRush:
                StartRoutine(IESpawnAdditonGoldMode());
                StartWaves();
                break;
            default:
                StartWaves();
                break;
        }
    }

    private static IEnumerator<Wait> IESpawnGroups(IEnumerable<EnemySpawnAddition> groups, Action<Template> place)
    {
        foreach (var group in groups)
        {
            yield return Wait.Until(() => timeGame > group.timeSpawn);
            for (var i = 0; i < group.count; i++)
                place(group.source);
        }
    }

    private void StartWaves()
    {
        StartRoutine(IESpawn());
        StartRoutine(IESpawnAddition());
    }

    private bool HasRoom() => enemiesActivate.Count < maxEnemies;

    private bool IsFieldEmpty() => enemiesActivate.Count == 0;

    private IEnumerator<Wait> IESpawn()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(countPerSecond);
        if (ResourcesData.HasUpgrade(GeneralUpgradeID.summonSpecialEnemy))
            GenerateEnemy(specialEnemySource);

        while (true)
        {
            yield return Wait.For(IEWave());
            if (dataSpawn.bosses.Length == 0)
            {
                lastFoesObj.SetActive(!IsFieldEmpty());
                yield return Wait.Until(IsFieldEmpty);
                lastFoesObj.SetActive(false);
                yield return Wait.For(IEStageClear(seconds: 3));
                yield break;
            }

            yield return Wait.For(IEBossPhase());
            if (wave > maxWave && ModeDefinition.Current.LoopsWaves)
                (wave, Loop) = (1, Loop + 1);
            else if (wave > maxWave)
                break;
            else
                GamePlay_Controller.Instance.PlaySoundTrack(boss: false);
        }
        yield return Wait.For(IELastBossDown());
    }

    /// <summary>Its time is checked after each arrival, so on a full field the boss comes with the next kill.</summary>
    private IEnumerator<Wait> IEWave()
    {
        var room = Wait.Until(HasRoom);
        do
        {
            yield return Wait.Seconds(SpawnDelay);
            yield return room;
            for (var i = 0; i < countEnemyPerSecond; i++)
                GenerateEnemy(GetEnemy());
        } while (timeGame / waveDuration <= wave);
    }

    private IEnumerator<Wait> IESpawnAddition() => IESpawnGroups(dataSpawn.enemySpawnAdditions, GenerateEnemy);

    private IEnumerator<Wait> IESpawnAdditonGoldMode() =>
        IESpawnGroups(dataSpawn.enemySpawnAdditions2, GenerateEnemyGold);

    private IEnumerator<Wait> IESpawnBossFightBoss()
    {
        yield return Wait.For(IEBossPhase());
        if (wave > maxWave)
            yield return Wait.For(IELastBossDown());
        else
            GamePlay_Controller.Instance.PlaySoundTrack(boss: false);
    }

    private IEnumerator<Wait> IESpawnEnemyFightBoss()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(FightbossHeadStart);
        var room = Wait.Until(HasRoom);
        while (true)
        {
            yield return Wait.Seconds(SpawnDelay);
            yield return room;
            // The phase ends only on an empty field, which reinforcements could put off for ever.
            if (wave > maxWave || BossesAreBeaten)
                yield break;
            GenerateEnemyFightboss(GetEnemy());
        }
    }
}
