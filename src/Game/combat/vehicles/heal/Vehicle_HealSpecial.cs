/*
 * Counts its heals against a random threshold and, on reaching it, starts over and throws a potion
 * in a random direction.
 */
namespace Swarmwake.Game.Combat;

/// <summary>The top-level medic, which throws out a potion every few heals.</summary>
public sealed class Vehicle_HealSpecial : Vehicle_Heal
{
    private const int FewestHeals = 3;
    private const int MostHeals = 5;
    private const float ThrowDistance = 3;

    public required Template healthPotionSource;

    private int countHeal;

    public override void Attack()
    {
        base.Attack();
        // The threshold is drawn anew at each heal, so a potion grows likelier the longer it is
        // held back.
        if (++countHeal < Rng.Game.Range(FewestHeals, MostHeals + 1))
            return;
        countHeal = 0;
        SpawnHealPotion();
    }

    public void SpawnHealPotion() =>
        PoolingManager
            .Spawn<IThrowable>(healthPotionSource, Position)
            .Fire(Position + Rng.Game.Direction * ThrowDistance);
}
