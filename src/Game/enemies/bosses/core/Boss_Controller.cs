namespace Swarmwake.Game.Enemies;

/// <summary>A boss's brain: after an opening delay it starts one attack after another, never the same twice running.</summary>
public sealed class Boss_Controller : Component, IObjectInit, IObjectDestroyed, IVisible, IBoss
{
    private const float IdleTime = 0.5f;
    private static int bossesInPlay;

    static Boss_Controller() => Statics.OnReset(() => bossesInPlay = 0);

    public float timeDelay = 2;
    public IBossAction? actionCurrent;
    private readonly List<IBossAction> candidates = [];
    private Base_Data data = null!;
    private bool visible;

    public List<IBossAction> actions { get; private set; } = [];

    /// <summary>It closes the last wave of the stage, and so leaves the richer loot. Set before the life starts.</summary>
    public bool isLast { get; set; }

    public bool IsVisible => visible;

    public void OnObjectInited() => StartRoutine(IEAction());

    public void OnObjectDestroyed()
    {
        isLast = false;
        if (bossesInPlay <= 1)
            BossHazard.ClearAll();
    }

    protected override void OnCreate()
    {
        data = Require<Base_Data>();
        actions = [.. Entity.Components.OfType<IBossAction>()];
    }

    protected override void OnEnable() => bossesInPlay++;

    protected override void OnDisable() => bossesInPlay--;

    private IEnumerator<Wait> IEAction()
    {
        visible = false;
        yield return Wait.Seconds(timeDelay);
        visible = true;
        var untilAlive = Wait.Until(() => data.isLife);
        while (true)
        {
            yield return untilAlive;
            yield return Wait.Seconds(Choose()?.Action() ?? IdleTime);
        }
    }

    private IBossAction? Choose()
    {
        candidates.Clear();
        candidates.AddRange(actions.Where(action => action.CanAction()));
        if (candidates.Count > 1 && actionCurrent is not null)
            candidates.Remove(actionCurrent);
        return candidates.Count == 0 ? null : actionCurrent = Rng.Game.Pick(candidates);
    }
}
