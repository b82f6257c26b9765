/*
 * Spawns dummies whose Intake component adds each hit to the ledger's one shared list, which Total
 * then filters by dealer and sums. Dummies from the same ledger therefore count together, and the
 * list is not emptied between totals.
 */
namespace Swarmwake.Harness;

/// <summary>Sets up target dummies and adds up what they take, by the component that dealt it.</summary>
internal sealed class DamageLedger
{
    private readonly List<(Component? Taker, float Damage)> hits = [];

    public float Total(Func<Component?, bool> dealtBy) => hits.Where(hit => dealtBy(hit.Taker)).Sum(hit => hit.Damage);

    public Entity AddDummy(Vector2 position)
    {
        var dummy = new Template("Dummy", Build).Spawn(position);
        dummy.Require<ObjectInit>().InitObject();
        return dummy;
    }

    private void Build(Entity dummy)
    {
        dummy.Layer = Layers.Enemy;
        dummy.Add(new CircleCollider { Radius = 0.4f });
        dummy.Add(new Body { IsKinematic = true });
        dummy.Add(new Base_Data { healthy = 1e9f });
        dummy.Add<Base_Shield>();
        dummy.Add(new Intake(this));
        dummy.Add(new Rig("enemies/slime") { Offset = new Vector2(0, -36), SortOffset = -0.4f });
        dummy.Add<ObjectInit>();
    }

    private sealed class Intake(DamageLedger ledger) : Base_TakeDamage
    {
        public override void TakeDamage(Damager damager)
        {
            // Noted before the base class handles the hit, so the figure is the damage passed in,
            // whatever shield or health do with it.
            ledger.hits.Add((damager.taker, damager.damage));
            base.TakeDamage(damager);
        }
    }
}
