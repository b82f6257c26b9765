/*
 * Reads its progress from a shared counter, which QuestData raises whenever a daily quest is
 * claimed.
 */
namespace Swarmwake.Game.Data;

/// <summary>Claim other daily quests.</summary>
public sealed class QuestCompleteAllData : QuestData
{
    public override string describe => Describe("describe_quest_countCompleteAll");
    public override int current => QuestValue.countCompleteAll;

    public override void OnResetQuest() => QuestValue.countCompleteAll = 0;
}
