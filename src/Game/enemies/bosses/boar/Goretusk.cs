/*
 * Declares the boar warlord from a slam, a jump, a roll and a reflected charge, with no shots
 * among them. The slam and the jump both leave the Quake scar, which each scales to its own
 * radius.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>The boar warlord, who only ever throws himself.</summary>
public static class Goretusk
{
    /// <summary>
    /// Shares its radius with the jump's blow, so the mark shows exactly the ground that will be
    /// struck.
    /// </summary>
    public static readonly Template LandingMark = BossWarnings.Timed(
        "Boss11LandingMark",
        BossJump.Radius,
        seconds: 2.3f
    );

    public static readonly Template Boss11 = BossBuilder.Declare(
        "Boss11",
        boss =>
        {
            boss.AddSlam<Boss11_AttackArea>("slam", BossEffects.Quake);
            boss.Add(
                "jump",
                new Boss11_JumpAttack { warningSource = LandingMark, landBreakObject = BossEffects.Quake }
            );
            boss.AddRoll<Boss11_RollAttack>();
            // The arrow hangs from the entity and not from Body, so unlike the roll's it does not
            // turn as the body turns towards its aim.
            boss.Entity.Add(
                new Boss_GoreReflection
                {
                    layerWall = Masks.Wall,
                    body = boss.Body,
                    anim = boss.Rig,
                    arrowWarning = boss.AddArrow(boss.Entity),
                }
            );
        }
    );

    public static readonly BossKind Kind = new()
    {
        Number = 11,
        Boss = Boss11,
        Stage = 26,
        Moments =
        [
            (nameof(Boss11_AttackArea), [1.5f]),
            (nameof(Boss11_JumpAttack), [2.62f]),
            (nameof(Boss11_RollAttack), [1.7f]),
            (nameof(Boss_GoreReflection), [2.5f]),
        ],
    };
}
