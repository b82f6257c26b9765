/*
 * The kill count lives in QuestValue, so this class only reads it as progress and clears it at a
 * reset.
 */
namespace Swarmwake.Game.Data;

/// <summary>Defeat enemies.</summary>
public sealed class QuestKillEnemiesData : QuestData
{
    public override string describe => Describe("describe_quest_countKillEnemies");
    public override int current => QuestValue.countKillEnemies;

    public override void OnResetQuest() => QuestValue.countKillEnemies = 0;
}
