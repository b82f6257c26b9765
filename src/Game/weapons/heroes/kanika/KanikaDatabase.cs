using static Swarmwake.Game.Data.StatText;

namespace Swarmwake.Game.Weapons;

/// <summary>Kanika the laser witch, who spins a ring of beams.</summary>
public sealed class KanikaDatabase : HeroDatabase<KanikaData>
{
    /// <summary>However she is obtained, her offer is withdrawn.</summary>
    public override void Unlock()
    {
        GameDatas.ActivateBoard(BoardID.saleHeroKanika, false);
        base.Unlock();
    }

    protected override string[] MainSkillValues(KanikaData stats) => [AsTime(stats.timeMainSkill)];
}

/// <summary>Kanika's stats.</summary>
public sealed class KanikaData : TimedSkillHeroData;
