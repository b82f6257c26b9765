namespace Swarmwake.Game.Enemies;

/// <summary>Lights its fuse near the hero and blows up. That is no death: it drops nothing.</summary>
public sealed class Enemy_Explosive : Enemy_Skill
{
    public const float BlastRadius = 5;
    private const float TriggerDistance = 3;

    public required Template explosiveSource;
    public required Enemy_Explosive_FindTarget findTarget;
    public string stateAttack = SkillClips.Skill;

    /// <summary>The fuse is lit.</summary>
    public bool explosive;

    private Rig skeleton = null!;

    /// <summary>Its own pool hooks, through which the blast returns it to the pool.</summary>
    public ObjectInit objectInit { get; private set; } = null!;

    public override void OnObjectInited() => explosive = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        (skeleton, objectInit) = (Entity.RequireInChildren<Rig>(), Require<ObjectInit>());
        skeleton.OnEventOf(stateAttack, Explode);
    }

    protected override void OnUpdate()
    {
        if (explosive || Position.DistanceTo(Enemy.HeroPosition) > TriggerDistance)
            return;
        explosive = true;
        skeleton.PlayThrough(stateAttack, SkillClips.Track);
    }

    private void Explode()
    {
        (findTarget.Range, findTarget.layerTarget) = (BlastRadius, layerTarget);
        findTarget.HitAll(damager);
        PoolingManager.GetObjectPooled(explosiveSource, Position)?.SetScale(BlastRadius);
        AudioManager.PlaySoundStatic("explosive");
        objectInit.DestroyObject();
    }
}
