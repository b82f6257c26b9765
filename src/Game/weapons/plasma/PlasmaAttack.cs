namespace Swarmwake.Game.Weapons;

/// <summary>Sets plasma orbs dancing in zigzags from a ring around the hero.</summary>
public sealed class PlasmaAttack : TalentWeapon<PlasmaDanceDatabase>
{
    private const float RingRadius = 2;
    private const float FirstOrbRadians = 2;
    private const float OrbGap = 0.001f;

    public required Template rocketSourceNormal;
    public required Template rocketSourceSuper;

    /// <summary>Radians by which an orb's first leg is turned from straight outwards.</summary>
    public float angleBonus;
    public float ratioDamage;

    /// <summary>The number of legs that an orb flies.</summary>
    public float zigzag;
    public int countPlasma;

    protected override float Ratio => ratioDamage;

    public override void Attack()
    {
        Burst(countPlasma, OrbGap, Release);
        AudioManager.PlaySoundStatic("plasma_release");
    }

    protected override void ApplyLevel(int index) =>
        (countPlasma, zigzag, ratioDamage) = (
            database.countPlasma[index],
            database.zigzag[index],
            database.ratioDamages[index]
        );

    private void Release(int i)
    {
        var angle = float.DegreesToRadians(Spread.Step(i, countPlasma)) + FirstOrbRadians;
        var place = Position + RingRadius * Spread.Around(i, countPlasma, FirstOrbRadians);
        Launch<PlasmaProjectTile>(super ? rocketSourceSuper : rocketSourceNormal, place)
            .Fire(angle + angleBonus, zigzag);
    }
}
