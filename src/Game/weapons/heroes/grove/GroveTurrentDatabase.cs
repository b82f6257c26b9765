/*
 * Holds the numbers of the turret talent: counts, cooldowns, lifetimes and damage ratios.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Grove's seed turrets.</summary>
public sealed class GroveTurrentDatabase() : TalentDatabase(TalentID.groveTurrent)
{
    public int[] counTurrents = [];
    public float[] cooldowns = [];
    public float[] timeLifes = [];
    public float[] ratioDamages = [];
}
