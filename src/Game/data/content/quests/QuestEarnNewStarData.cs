/*
 * Keeps no progress of its own: it shows the new-star counter in QuestValue, which a reset puts
 * back to 0.
 */
namespace Swarmwake.Game.Data;

/// <summary>Earn stars not held before.</summary>
public sealed class QuestEarnNewStarData : QuestData
{
    public override string describe => Describe("describe_quest_countEarnNewStar");
    public override int current => QuestValue.countEarnNewStar;

    public override void OnResetQuest() => QuestValue.countEarnNewStar = 0;
}
