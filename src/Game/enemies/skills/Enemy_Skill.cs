namespace Swarmwake.Game.Enemies;

/// <summary>The base of an enemy's one special attack: its damage grows with stage and difficulty.</summary>
public abstract class Enemy_Skill : Component, IObjectInit
{
    public LayerMask layerTarget = Masks.Heroes;
    public float damage = 1000;
    public float timeAttack = 10;
    public float damageCurrent;

    private Enemy_Affect affect = null!;

    public bool canAction => !affect.IsFreeze;

    public Damager damager =>
        new()
        {
            damage = damageCurrent * Difficulty.ShareLeftBy(GeneralUpgradeID.decreaseDamageRangeEnemy),
            taker = this,
        };

    public virtual void OnObjectInited() { }

    public void Caculate() => damageCurrent = Difficulty.ScaleDamage(damage);

    protected override void OnCreate() => affect = Require<Enemy_Affect>();

    protected override void OnStart() => Caculate();

    /// <summary>Takes a shot from the pool that carries this skill's hit.</summary>
    protected T Load<T>(Template source, Vector2 position)
        where T : Projectile
    {
        var shot = PoolingManager.Spawn<T>(source, position);
        (shot.damager, shot.layerTarget) = (damager, layerTarget);
        return shot;
    }
}
