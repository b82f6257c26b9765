/*
 * Holds the flasks' numbers, one entry per level at level - 1. Each level words its count and
 * size; damage ratio and fan angle go to the weapon instead.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Bouncing flasks that leave puddles of poison.</summary>
public sealed class PoisonJumpDatabase() : TalentDatabase(TalentID.poisonJump)
{
    public float[] ratioDamage = [];
    public int[] degree = [];
    public int[] countPosion = [];
    public float[] sizes = [];

    protected override string[] Values(int level) =>
        [AsHealth(countPosion[level - 1]), AsSpeed(sizes[level - 1] * 100)];
}
