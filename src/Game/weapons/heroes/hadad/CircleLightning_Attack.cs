namespace Swarmwake.Game.Weapons;

/// <summary>Releases a ring of lightning where Hadad stands.</summary>
public sealed class CircleLightning_Attack : TalentWeapon<CircleLightningHadadDatabase>
{
    public required Forms cirlceLightningSource;
    public LayerMask layerTarget = Masks.Foes;
    public float size;

    /// <summary>The rings are of the super kind.</summary>
    public bool max => super;

    protected override float Ratio => database.ratioDamage;

    public override void Attack()
    {
        var ring = Launch<CircleLightning>(cirlceLightningSource.For(max), Position);
        (ring.layerTarget, ring.size, ring.isMax) = (layerTarget, size, max);
        ring.Action();
    }

    protected override void ApplyLevel(int index) => size = database.sizes[index];
}
