/*
 * Reports the login counter in QuestValue as the quest's progress.
 */
namespace Swarmwake.Game.Data;

/// <summary>Open the game.</summary>
public sealed class QuestLoginData : QuestData
{
    public override string describe => Describe("describe_quest_login");
    public override int current => QuestValue.countLogin;

    /// <summary>
    /// A reset leaves 1, not 0, so one login already counts straight afterwards.
    /// </summary>
    public override void OnResetQuest() => QuestValue.countLogin = 1;
}
