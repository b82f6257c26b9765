namespace Swarmwake.Game.Enemies;

/// <summary>Sends a sword wave the way it faces whenever the hero is near.</summary>
public sealed class Enemy_Slash : Enemy_Skill
{
    /// <summary>Names both the animator's state and the event that lets the wave go.</summary>
    public const string Attack = "attack";

    private const float TriggerDistance = 4;
    private const float WaveRange = 8;
    private const float LookInterval = 0.5f;

    public required Animator anim;
    public required Template slashSource;

    /// <summary>A point ahead of the enemy, which the wave flies through.</summary>
    public required Entity head;

    /// <summary>The relay of its animator's events, found among its children.</summary>
    public AnimatorEventCatcher eventCatcher { get; private set; } = null!;

    public override void OnObjectInited() => StartRoutine(IEAttack());

    protected override void OnCreate()
    {
        base.OnCreate();
        eventCatcher = Entity.RequireInChildren<AnimatorEventCatcher>();
        eventCatcher.Event += OnAnimatorEvent;
    }

    private IEnumerator<Wait> IEAttack()
    {
        var thawed = Wait.Until(() => canAction);
        while (true)
        {
            yield return thawed;
            var isNear = Position.DistanceTo(Enemy.HeroPosition) <= TriggerDistance;
            if (isNear)
                anim.Play(Attack);
            yield return Wait.Seconds(isNear ? timeAttack : LookInterval);
        }
    }

    private void OnAnimatorEvent(string name)
    {
        if (name != Attack)
            return;
        var slash = Load<Slash>(slashSource, Position);
        (slash.Range, slash.size) = (WaveRange, 1);
        slash.Fire(Position.DirectionTo(head.Position));
    }
}
