/*
 * Progress is read straight from a counter in QuestValue, and a reset of the quest sets that
 * shared counter to 0.
 */
namespace Swarmwake.Game.Data;

/// <summary>Earn gems.</summary>
public sealed class QuestEarnCrystalData : QuestData
{
    public override string describe => Describe("describe_quest_countEarnCrystal");
    public override int current => QuestValue.countEarnCrystalQuest;

    public override void OnResetQuest() => QuestValue.countEarnCrystalQuest = 0;
}
