namespace Swarmwake.Game.Enemies;

/// <summary>Hurts the heroes that touch the enemy, about ten times a second.</summary>
public class Enemy_CollisionAttack : Component, IObjectInit
{
    private const float TouchShare = 0.5f;
    private static readonly float[] EarlyStageShares = [0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f];

    /// <summary>Played when a touch lands. Leave it empty where it would cut short a skill on the same track.</summary>
    public string stateAttack = "";
    public LayerMask layerTarget = Masks.Heroes;
    public float damage;
    public float timeAttack = 0.1f;
    public float ratioDamageWithStage = Difficulty.DamagePerStage;
    public float damageCurrent;

    private Rig? skeleton;
    private Enemy_Affect affect = null!;
    private Collider col = null!;
    private float t;

    public Damager damager => new() { damage = damageCurrent, taker = this };

    public void OnObjectInited()
    {
        t = 0;
        Caculate();
    }

    public virtual void Caculate()
    {
        damageCurrent = Difficulty.ScaleDamage(damage, ratioDamageWithStage) * TouchShare;
        if (ModeDefinition.Current.IsCampaign && GameSetup.stageSelected <= EarlyStageShares.Length)
            damageCurrent *= EarlyStageShares[GameSetup.stageSelected - 1];
        damageCurrent *= Difficulty.ShareLeftBy(GeneralUpgradeID.decreaseDamageCollisionWithEnemy);
    }

    protected override void OnCreate() =>
        (skeleton, affect, col) = (Entity.GetInChildren<Rig>(), Require<Enemy_Affect>(), Require<Collider>());

    protected override void OnUpdate()
    {
        if (t < timeAttack || affect.IsFreeze || Time.Delta == 0)
        {
            t += Time.Delta;
            return;
        }
        t = 0;
        Attack();
    }

    // A collider that is off (a boss in the air, anyone dying) touches nobody, though its shape still has a place.
    private void Attack()
    {
        if (!col.Enabled)
            return;
        using var cols = Physics.Overlap(col, layerTarget);
        if (cols.Count == 0)
            return;

        if (stateAttack.Length > 0)
            skeleton?.PlayThrough(stateAttack, SkillClips.Track, SkillClips.Fade);
        foreach (var victim in cols)
            victim.Entity.Hit(damager);

        // A solid body takes each touch twice; contact damage is tuned for that.
        foreach (var victim in cols)
            if (!victim.IsTrigger)
                victim.Entity.Hit(damager);
    }
}
