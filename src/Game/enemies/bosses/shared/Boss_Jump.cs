namespace Swarmwake.Game.Enemies;

/// <summary>Leaves the field altogether and comes down on the spot where the hero stood.</summary>
public sealed class Boss_Jump : BossAction
{
    private const float TakeOffTime = 0.5f;
    private const float AirTime = 1.5f;
    private const float ShakeTime = 0.5f;
    private static readonly Vector2 FarAway = new(1000, 0);

    public required Template hintSource;
    public Template? smokeSource;
    public required Rig anim;

    /// <summary>How far from the landing point the blow reaches; the marker is drawn as wide.</summary>
    public float range = 4;

    public Boss_Jump()
        : base(seconds: 5) => damage = 10000;

    protected override bool Overlaps => true;

    protected override IEnumerator<Wait> IEAction()
    {
        var landing = Hero.Position;
        PoolingManager.Spawn(hintSource, landing).SetScale(range);
        anim.PlayState("jump");
        yield return Wait.Seconds(TakeOffTime);
        PoolingManager.GetObjectPooled(smokeSource, Position);
        // Felled in the crouch, it stays where its loot lies.
        if (!IsAlive)
            yield break;
        Position = FarAway;
        yield return Wait.Seconds(AirTime);
        Position = landing;
        anim.PlayState("drop");
        CameraVibrate.Vibrate(ShakeTime);
        PoolingManager.GetObjectPooled(smokeSource, landing)?.SetScale(range);
        using var victims = Physics.OverlapCircle(landing, range, layerTarget);
        foreach (var victim in victims)
            victim.Entity.Hit(damager);
    }
}
