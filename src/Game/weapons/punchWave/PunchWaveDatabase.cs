/*
 * Holds the punch wave's numbers by level; PunchWaveAttack reads the shard count and damage ratio
 * from them.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>A meteor that breaks into shards.</summary>
public sealed class PunchWaveDatabase() : TalentDatabase(TalentID.punchWave)
{
    public float[] ratioDamage = [];
    public float[] ratioDamageLand = [];
    public int[] degree = [];
    public int[] countLandCaster = [];
    public float[] sizes = [];

    /// <summary>
    /// Levels count from 1, so level 1 reads entry 0.
    /// </summary>
    protected override string[] Values(int level) =>
        [AsHealth(countLandCaster[level - 1]), AsSpeed(sizes[level - 1] * 100)];
}
