namespace Swarmwake.Game.Data;

/// <summary>Use items. Nothing counts as one, so no quest of this kind is on the board.</summary>
public sealed class QuestUseItemData : QuestData
{
    public override string describe => Describe("describe_quest_countUseItem");
    public override int current => QuestValue.countUseItem;

    public override void OnResetQuest() => QuestValue.countUseItem = 0;
}
