/*
 * Counts the heroes who stand at the wanted level or above, worked out anew at each read.
 */
namespace Swarmwake.Game.Data;

/// <summary>Raise heroes to a level.</summary>
public sealed class QuestReachLevelHeroData : QuestData
{
    public int level;

    public override string describe => Describe("describe_quest_countReachLevelHero", StatText.Number(level));
    /// <summary>
    /// With level 10, heroes at 9, 10 and 14 give 2.
    /// </summary>
    public override int current => ResourcesData.GetHeroDatabases().Count(hero => hero.level >= level);
}
