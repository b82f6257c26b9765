/*
 * Progress is the streak counter in QuestValue; this class reads it and clears it at a reset, but
 * does not judge when a streak breaks.
 */
namespace Swarmwake.Game.Data;

/// <summary>Win stages without a defeat between them.</summary>
public sealed class QuestWinContinuousStageData : QuestData
{
    public override string describe => Describe("describe_quest_countWinContinuousStage");
    public override int current => QuestValue.countWinContinuousStage;

    public override void OnResetQuest() => QuestValue.countWinContinuousStage = 0;
}
