using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Data;

/// <summary>A rapid cannon. No hero carries one.</summary>
public sealed class CannonDatabase() : TalentDatabase(TalentID.cannon)
{
    public int[] countBullets = [];

    protected override string[] Values(int level) => [AsCount(countBullets[level - 1])];
}
