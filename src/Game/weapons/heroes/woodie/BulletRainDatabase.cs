/*
 * Holds the rain's numbers; sizes and durations are read with one index, so both arrays must reach
 * every level in use.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Woodie's rain of bullets.</summary>
public sealed class BulletRainDatabase() : TalentDatabase(TalentID.bulletRain)
{
    public float ratioDamage;
    public float[] sizes = [];
    public float[] durations = [];
}
