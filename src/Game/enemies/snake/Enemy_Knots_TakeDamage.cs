namespace Swarmwake.Game.Enemies;

/// <summary>While the snake has segments, a lethal hit only costs it one and stuns it for a moment.</summary>
public sealed class Enemy_Knots_TakeDamage : Base_TakeDamage
{
    private const float RebirthTime = 0.2f;

    private Enemy_Knots enemy_Knots = null!;

    public override void TakeDamage(Damager damager)
    {
        if (!data.isLife)
            return;
        if (!enemy_Knots.hasKnot)
        {
            base.TakeDamage(damager);
            return;
        }

        data.hpCurrent -= damager.damage;
        if (data.isLife)
            return;
        enemy_Knots.RemoveKnot();
        StartRoutine(IEReborn());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        enemy_Knots = Require<Enemy_Knots>();
    }

    private IEnumerator<Wait> IEReborn()
    {
        yield return Wait.Seconds(RebirthTime);
        data.hpCurrent = data.maxHp;
    }
}
