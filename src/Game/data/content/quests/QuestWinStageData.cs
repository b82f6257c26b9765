/*
 * Takes its progress from the stage-win counter in QuestValue and sets that counter to 0 at a
 * reset.
 */
namespace Swarmwake.Game.Data;

/// <summary>Win stages.</summary>
public sealed class QuestWinStageData : QuestData
{
    public override string describe => Describe("describe_quest_countWinStage");
    public override int current => QuestValue.countStageWin;

    public override void OnResetQuest() => QuestValue.countStageWin = 0;
}
