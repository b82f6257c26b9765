using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Data;

/// <summary>A meal that heals at once.</summary>
public sealed class HealDatabase() : TalentDatabase(TalentID.heal)
{
    public float ratioHealWithMaxHp;

    protected override string[] Values(int level) => [AsHealth(ratioHealWithMaxHp * 100)];
}
