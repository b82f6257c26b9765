/*
 * Holds the reload time and damage ratio for each level and turns them into stat texts.
 */
using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>A whirl of slashes around the hero.</summary>
public sealed class SlashVortexDatabase() : TalentDatabase(TalentID.slashVortex)
{
    public float[] timeLoads = [];
    public float[] ratioDamages = [];

    /// <summary>
    /// A ratio of 0.8 is passed on as 80.
    /// </summary>
    protected override string[] Values(int level) =>
        [AsTime(timeLoads[level - 1]), AsDamage(ratioDamages[level - 1] * 100)];
}
