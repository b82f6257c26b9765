using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>A turret whose shell passes through everything.</summary>
public sealed class PenetratingDatabase() : TalentDatabase(TalentID.penetrating)
{
    public float[] ratioDamages = [];

    protected override string[] Values(int level) => [AsDamage(ratioDamages[level - 1] * 100)];
}
