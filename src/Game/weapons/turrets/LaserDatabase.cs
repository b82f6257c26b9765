using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>A turret that fires a beam at each of the nearest enemies.</summary>
public sealed class LaserDatabase() : TalentDatabase(TalentID.laser)
{
    public float[] ratioDamages = [];
    public int[] countLaser = [];
    public float[] sizes = [];

    protected override string[] Values(int level) =>
        level switch
        {
            1 => [AsCount(countLaser[0])],
            2 or 4 or 5 => [AsDamage(ratioDamages[level - 1] * 100)],
            6 => [AsDamage(ratioDamages[level - 1] * 100), AsCount(countLaser[level - 1])],
            _ => [],
        };
}
