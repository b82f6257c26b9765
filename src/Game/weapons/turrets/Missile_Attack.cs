/*
 * Launches a salvo of missiles side by side towards the turret's current target. Turret picks that
 * target and turns the body in its update; this class only reads the result when it attacks.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>A pod that fires a salvo of missiles at where the nearest enemy stands.</summary>
public sealed class Missile_Attack : Turret<MissileDatabase>
{
    private const float MuzzleSpacing = 0.2f;
    private const float AimSpacing = 0.3f;

    public required Template bulletSource;
    public required Template bulletSourceSuper;
    public required Entity posAttack;

    /// <summary>The point that the body faces at rest.</summary>
    public required Entity head;
    public int countMissile = 2;

    /// <summary>
    /// This ratio and the count of 2 serve until ApplyLevel replaces them, since a turret fires
    /// without its talent.
    /// </summary>
    public Missile_Attack() => ratioDamage = 4;

    public override float range => 6;
    public float rangeExplosive => 1.5f;

    protected override float Reload => 1;
    protected override float RestRotation => Quaternion2D.FromToRotation(Planar.Up, head.Position - Position);

    public override void Attack()
    {
        if (target is null || !lookTarget)
            return;
        var across = Position.DirectionTo(target.Position).Perpendicular();
        for (var i = 0; i < countMissile; i++)
        {
            // Centres the salvo: 2 missiles get -0.5 and 0.5 times across, 3 get -1, 0 and 1. The
            // aim points lie wider apart than the starts, so the paths spread.
            var offset = across * (i + 0.5f - countMissile / 2f);
            var missile = Launch<Missile>(
                super ? bulletSourceSuper : bulletSource,
                posAttack.Position + MuzzleSpacing * offset
            );
            (missile.layerTarget, missile.rangeExplosive) = (findTarget.layerTarget, rangeExplosive);
            missile.Fire(target.Position + AimSpacing * offset);
        }
        AudioManager.PlaySoundStatic("missile_salvo");
    }

    protected override void ApplyLevel(int index) =>
        (countMissile, ratioDamage) = (database.counts[index], database.ratioDamages[index]);
}
