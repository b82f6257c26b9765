namespace Swarmwake.Game.Run;

/// <summary>
/// The state of one run: experience, gold, time, kills and talents. Nothing here is saved; the end of the run copies
/// what it needs. It starts last, so that its listeners hear the reset, and until then every counter reads 0.
/// </summary>
public sealed class GamePlay_Data : SceneSingleton<GamePlay_Data>
{
    private const int ExpPerStep = 100;

    public Action? onExpChanged;
    public Action? onLevelChanged;
    public Action? onTimeChanged;
    public Action? onGoldChanged;
    public Action? onCountEnemiesKilledChanged;

    /// <summary>The exponent of the experience curve.</summary>
    public float valueDiamondForLevel;

    private readonly List<Knot_Body> knotBodys = [];
    private readonly OrderedDictionary<TalentID, int> talentIDs = [];
    private readonly Dictionary<string, int> diamonds = [];
    private CodeInt exp;
    private CodeInt expSave;
    private CodeInt level;
    private CodeInt gold;
    private CodeInt countEnemies;
    private CodeInt countReborn;
    private TimeSpan timeGame;

    public GamePlay_Data() => StartOrder = int.MaxValue;

    /// <summary>Experience inside the current level. Setting it above <see cref="ExpMax"/> levels up.</summary>
    public static int Exp
    {
        get => Instance.exp;
        set => Instance.SetExp(value);
    }

    public static int ExpMax => Instance.GetExpForLevel(Level);

    /// <summary>The experience of gems that vanished unpicked, which rides on the next gem picked.</summary>
    public static int ExpSave
    {
        get => Instance.expSave;
        set => Instance.expSave = value;
    }

    public static int Level
    {
        get => Instance.level;
        set => Set(out Instance.level, value, Instance.onLevelChanged);
    }

    /// <summary>Whole seconds of play, without the boss phases.</summary>
    public static TimeSpan TimeGame
    {
        get => Instance.timeGame;
        set => Set(out Instance.timeGame, value, Instance.onTimeChanged);
    }

    public static int Gold
    {
        get => Instance.gold;
        set => Set(out Instance.gold, value, Instance.onGoldChanged);
    }

    /// <summary>Reads 0 outside a run.</summary>
    public static int CountEnemiesKilled
    {
        get => InstanceOrNull is { } run ? (int)run.countEnemies : 0;
        set => Set(out Instance.countEnemies, value, Instance.onCountEnemiesKilledChanged);
    }

    /// <summary>Revives taken from the revive board in this run.</summary>
    public static int CountReborn
    {
        get => Instance.countReborn;
        set => Instance.countReborn = value;
    }

    public static List<Knot_Body> KnotBodys => Instance.knotBodys;

    public static void AddKnotBodys(Knot_Body knot)
    {
        if (!KnotBodys.Contains(knot))
            KnotBodys.Add(knot);
    }

    /// <summary>
    /// Raises a talent by a level and announces it. A consumable one is only announced, and one at its top level stays
    /// there: its weapon has nothing past that level, and a late second pick must not break it.
    /// </summary>
    public static void AddTalent(TalentID id)
    {
        if (!ResourcesData.GetTalentDatabase(id)!.consume)
            Instance.talentIDs[id] = Math.Min(GetLevelTalent(id) + 1, TalentDatabase.MaxLevel);
        EventDispatcher.PostEvent(EventID.TalentChanged, id);
    }

    public static int GetLevelTalent(TalentID id) => Instance.talentIDs.TryGetValue(id, out var level) ? level : 0;

    /// <summary>The talents and their levels, in the order first taken.</summary>
    public static IReadOnlyDictionary<TalentID, int> GetTalents() => Instance.talentIDs;

    /// <summary>Announces every talent again, for the weapons of a hero who has just arrived.</summary>
    public static void ReloadTalents()
    {
        foreach (var id in Instance.talentIDs.Keys.ToArray())
            EventDispatcher.PostEvent(EventID.TalentChanged, id);
    }

    public static void AddDiamond(string kind) => Instance.diamonds[kind] = GetCountDiamond(kind) + 1;

    public static void RemoveDiamond(string kind)
    {
        if (InstanceOrNull is { } run && run.diamonds.TryGetValue(kind, out var count))
            run.diamonds[kind] = count - 1;
    }

    /// <summary>How many gems of a kind lie about.</summary>
    public static int GetCountDiamond(string kind) => Instance.diamonds.GetValueOrDefault(kind);

    /// <summary>The experience needed to pass a level; 0 where the curve leaves the range of numbers.</summary>
    public int GetExpForLevel(int level)
    {
        var steps = MathF.Pow(level, valueDiamondForLevel);
        return steps < int.MaxValue / ExpPerStep ? (int)steps * ExpPerStep : 0;
    }

    protected override void OnCreate() =>
        valueDiamondForLevel = RemoteConfig.GetNumber(RemoteConfigID.value_diamond_for_level);

    protected override void OnStart()
    {
        Level = 1;
        Exp = 0;
        Gold = 0;
        CountEnemiesKilled = 0;
        StartRoutine(IECountTime());
    }

    private static void Set<T>(out T field, T value, Action? onChanged)
    {
        field = value;
        onChanged?.Invoke();
    }

    private static IEnumerator<Wait> IECountTime()
    {
        TimeGame = TimeSpan.Zero;
        while (true)
        {
            yield return Wait.Seconds(1);
            TimeGame += TimeSpan.FromSeconds(GamePlay_SpawnEnemies.Instance.bossAction ? 0 : 1);
        }
    }

    private void SetExp(int value)
    {
        var gained = 0;
        // A need of 0 comes from a remote exponent gone wrong; levelling stops there.
        for (var need = ExpMax; need > 0 && value > need; need = GetExpForLevel(Level + ++gained))
        {
            Set(out exp, need, onExpChanged);
            value -= need;
        }

        if (gained == 0)
        {
            Set(out exp, value, onExpChanged);
            return;
        }

        // The remainder goes unannounced, so the bar stays full behind the talent choice.
        Level += gained;
        exp = value;
    }
}
