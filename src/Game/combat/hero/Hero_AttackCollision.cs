/*
 * Counts game time up to a beat, then damages every IDamageable that the entity's own collider
 * overlaps on the target layers.
 */
namespace Swarmwake.Game.Combat;

/// <summary>Hurts whatever the hero's body touches: solid targets twice a beat, trigger areas once.</summary>
public sealed class Hero_AttackCollision : Component, IObjectInit
{
    public required LayerMask layerTarget;
    public required float damage;
    public float timeAttack = 0.1f;

    private Collider col = null!;
    private float t;

    public void OnObjectInited() => t = 0;

    protected override void OnCreate() => col = Require<Collider>();

    protected override void OnUpdate()
    {
        // The strike comes the frame after the beat fills, and the surplus is dropped: with 0.04 s
        // frames, t reaches 0.12 on the third and the fourth strikes.
        if (t < timeAttack)
        {
            t += Time.Delta;
            return;
        }
        t = 0;
        Strike(triggers: false);
        Strike(triggers: true);
    }

    private void Strike(bool triggers)
    {
        using var cols = Physics.Overlap(col, layerTarget, triggers);
        foreach (var touched in cols)
            touched.Get<IDamageable>()?.TakeDamage(new Damager { damage = damage, taker = this });
    }
}
