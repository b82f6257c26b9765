namespace Swarmwake.Game.Enemies;

/// <summary>Pounds the ground every few seconds. The player's upgrade against ranged attacks doesn't soften it.</summary>
public sealed class Enemy_AttackMelee : Component, IObjectInit
{
    /// <summary>Above the track of the contact lunge, which would otherwise cut the blow short.</summary>
    public const int Track = 2;

    public required Entity posAttack;
    public string stateAttack = SkillClips.Skill;
    public float damage = 1000;
    public float timeAttack = 10;
    public float damageCurrent;

    /// <summary>The radius of the struck area.</summary>
    public float Range = 1;
    public LayerMask layerTarget = Masks.Heroes;

    /// <summary>Shown over the whole reach of the blow.</summary>
    public Template? impactSource;

    private Enemy_Affect affect = null!;
    private Rig skeleton = null!;

    public Vector2 posCheck => posAttack.Position;
    public bool canAction => !affect.IsFreeze;
    public Damager damager => new() { damage = damageCurrent, taker = this };

    public void OnObjectInited() =>
        StartRoutine(skeleton.IERepeat(stateAttack, Track, SkillClips.Fade, timeAttack, () => canAction));

    public void Caculate() => damageCurrent = Difficulty.ScaleDamage(damage);

    protected override void OnCreate()
    {
        (affect, skeleton) = (Require<Enemy_Affect>(), Entity.RequireInChildren<Rig>());
        skeleton.OnEventOf(stateAttack, Strike);
    }

    protected override void OnStart() => Caculate();

    private void Strike()
    {
        new TargetCircle(posCheck, Range, layerTarget).HitAll(damager);
        PoolingManager.GetObjectPooled(impactSource, posCheck)?.SetScale(Range);
    }
}
