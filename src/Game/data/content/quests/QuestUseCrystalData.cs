/*
 * Shows the spent-gems counter of QuestValue as progress; a reset clears that counter, not
 * anything held in this object.
 */
namespace Swarmwake.Game.Data;

/// <summary>Spend gems.</summary>
public sealed class QuestUseCrystalData : QuestData
{
    public override string describe => Describe("describe_quest_countUseCrystal");
    public override int current => QuestValue.countUseCrystal;

    public override void OnResetQuest() => QuestValue.countUseCrystal = 0;
}
