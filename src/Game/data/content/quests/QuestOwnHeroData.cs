/*
 * Counts the unlocked heroes anew at each read, so it stores no progress to reset.
 */
namespace Swarmwake.Game.Data;

/// <summary>Own heroes.</summary>
public sealed class QuestOwnHeroData : QuestData
{
    public override string describe => Describe("describe_quest_countOwnHero");
    public override int current => ResourcesData.GetHeroDatabases().Count(hero => hero.unlocked);
}
