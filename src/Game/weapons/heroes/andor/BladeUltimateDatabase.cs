/*
 * Holds the numbers of the blade spiral; BladeUltimate_Attack reads all four arrays with one level
 * index.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Andor's spiral of slash waves.</summary>
public sealed class BladeUltimateDatabase() : TalentDatabase(TalentID.bladeUltimate)
{
    public float ratioDamage;
    public float[] ranges = [];
    public float[] sizes = [];
    public float[] timeSpawns = [];
    public float[] durations = [];
}
