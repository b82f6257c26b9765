namespace Swarmwake.Game.Data;

/// <summary>
/// The talents whose classes stay in data: the stats that the fight and the run read for themselves, and the shelved
/// weapons that were never built.
/// </summary>
public static class PlainTalents
{
    public static readonly TalentKind[] Kinds =
    [
        new(TalentID.heal, typeof(HealDatabase)),
        new(TalentID.bracer, typeof(BracerDatabase)),
        new(TalentID.energyCube, typeof(EnergyCubeDatabase)),
        new(TalentID.percentageCrit, typeof(PercentageCritDatabase)),
        new(TalentID.boosterExps, typeof(BoosterExpDatabase)),
        new(TalentID.cannon, typeof(CannonDatabase)),
        new(TalentID.chainSaw, typeof(ChainSawDatabase)),
    ];
}
