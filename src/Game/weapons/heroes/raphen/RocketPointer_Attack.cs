/*
 * Fires a burst of countRocket rockets at the target that raphen_Attack holds. Attack notes the
 * target and its position once, when the burst starts; each rocket then gets its own landing point
 * and curvature, and all share one drift function that shifts their curves.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Launches rockets, on a fan of curves, at whomever Raphen is aiming at.</summary>
public sealed class RocketPointer_Attack : TalentWeapon<SuperCannonDatabase>
{
    private const float Scatter = 0.2f;
    private const float FallsShortBy = 0.5f;
    private const float MostHoming = 1;

    public required Forms rocketPointerSource;
    public required Raphen_Attack raphen_Attack;
    public float rangeExplosive;
    public int countRocket;

    public override bool active => activate && raphen_Attack.targetCurrent is not null;
    protected override float Ratio => database.ratioDamage;
    protected override bool RearmsOnAnyTalent => true;

    public override void Attack()
    {
        if (raphen_Attack.targetCurrent is not { } target)
            return;
        var targetPos = target.Position;
        // Measures how far the target has moved since the burst began, at most 1 unit: a target
        // that has run 3 units shifts the curve by 1.
        Func<Vector2> drift = () => Planar.MoveTowards(targetPos, target.Position, MostHoming) - targetPos;
        Burst(
            countRocket,
            BurstGap,
            i =>
            {
                var rocket = Launch<RocketPointer>(rocketPointerSource.For(super), Position);
                (rocket.Range, rocket.offset) = (rangeExplosive, drift);
                var point = Planar.MoveTowards(targetPos + Rng.Game.Direction * Scatter, Position, FallsShortBy);
                // Spreads the curves evenly: indexes 0 to 3 of 4 rockets give -1, -0.5, 0 and 0.5.
                rocket.Fire(point, 2f * i / countRocket - 1);
            }
        );
    }

    protected override void ApplyLevel(int index) =>
        (rangeExplosive, countRocket) = (database.ranges[index], database.countRockets[index]);
}
