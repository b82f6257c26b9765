namespace Swarmwake.Game.Weapons;

/// <summary>One of Grove's flowers: it spits seeds at an enemy in its own range until it withers.</summary>
public sealed class Grove_Turrent_Attack : Ally_Attack
{
    private const int AttackTrack = 1;
    private const int AppearTrack = 2;

    public required Template bulletSource;
    public required Entity posAttack;
    public string stateAttack = "attack";
    public string stateApear = "appear";

    /// <summary>Seconds that it stands once it has appeared.</summary>
    public float timeLife;

    /// <summary>The one record of all its seeds.</summary>
    public Damager Damager = null!;
    private Rig skeleton = null!;
    private LayerMask layerMask;

    public override Damager damager => Damager;

    public override void OnObjectInited()
    {
        base.OnObjectInited();
        skeleton.Perform(stateApear, AppearTrack);
        Entity.SetOff(skeleton.Length(stateApear) + timeLife);
    }

    public override void OnObjectDestroyed() => StopAllRoutines();

    public override void Attack(Entity target) => skeleton.Perform(stateAttack, AttackTrack);

    public void Fire(Entity target)
    {
        var seed = PoolingManager.Spawn<Bullet>(bulletSource, posAttack.Position);
        (seed.damager, seed.layerTarget) = (damager, layerMask);
        seed.Fire(target.Position);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        layerMask = findTarget.layerTarget;
        skeleton = Entity.RequireInChildren<Rig>();
        skeleton.OnEventOf(stateAttack, OnSpit);
    }

    private void OnSpit()
    {
        if (target is not null)
            Fire(target);
    }
}
