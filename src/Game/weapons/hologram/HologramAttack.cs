namespace Swarmwake.Game.Weapons;

/// <summary>Drops a decoy near the hero at every reload.</summary>
public sealed class HologramAttack : TalentWeapon<HoloGramDatabase>
{
    private const float Reach = 5;

    public required Template hologramNormal;
    public required Template hologramSuper;
    public float timeHolding;

    public override void Attack()
    {
        // A point of a sphere seen from above: anywhere within reach, but more often far than near.
        var height = Rng.Game.Range(-1f, 1f);
        var place = Position + Rng.Game.Direction * (Reach * MathF.Sqrt(1 - height * height));
        PoolingManager
            .Spawn<HologramPerson>(super ? hologramSuper : hologramNormal, place)
            .SetupTimeHolding(timeHolding);
        AudioManager.PlaySoundStatic("hologram_on");
    }

    protected override void ApplyLevel(int index) => timeHolding = database.timeHolding[index];
}
