/*
 * Defines the rules of the story stages and turns the end of a run into progress. End passes the
 * result to NormalUpdate, which logs it, then either hands a defeat to the run controller or
 * raises the reached stage, the stars and the quest counters around the call that wins the stage.
 */
namespace Swarmwake.Game.Run;

/// <summary>The story: the stages of the map, one after the other, each won at three difficulties.</summary>
public sealed class NormalMode : ModeDefinition
{
    public static readonly NormalMode Definition = new();

    private static int Stage => GameSetup.stageSelected;
    private static GameLevel Difficulty => GameSetup.gameLevel;

    public override GameMode Mode => GameMode.normal;
    public override EnemyGrowth Growth => EnemyGrowth.campaign;
    public override bool IsCampaign => true;
    public override bool HasLevelRules => true;
    public override bool CountsDown => true;

    /// <summary>The first stage that the guided first run leaves to the player.</summary>
    public override int LaunchStage => 2;

    public override string Heading => $"{PlayedLine.Stage()}{PlayedLine.Dot}{PlayedLine.Say($"{Difficulty}")}";

    public override int? StarsHeld(int stage) => GameDatas.GetStarStage(stage);

    public override void End(bool victory) => NormalUpdate(victory);

    private static void NormalUpdate(bool victory)
    {
        var run = GamePlay_Controller.Instance;
        GameDatas.remindUpgradeHero = !victory;
        // Wins and defeats at the other difficulties are not logged.
        if (Difficulty == GameLevel.normal)
            LogStageResult(victory);
        if (!victory)
        {
            run.LoseStreak(Difficulty, GamePlay_Controller.DefeatExp);
            return;
        }

        // Max keeps a replay from taking progress back: with stage 6 reached, winning stage 2
        // leaves 6, and winning stage 6 gives 7. A bonus level never moves it.
        if (!GameSetup.isBonusLevel)
            GameDatas.StageCurrent = Math.Max(GameDatas.StageCurrent, Stage + 1);
        // Only the gain counts. A win worth 3 stars on a stage that holds 1 stores 3 and adds 2 to
        // the quest; an equal or lower result changes neither.
        if (GamePlay_Controller.StarsForDifficulty - GameDatas.GetStarStage(Stage) is > 0 and var newStars)
        {
            GameDatas.SetStarStage(Stage, GamePlay_Controller.StarsForDifficulty);
            QuestValue.countEarnNewStar += newStars;
        }
        run.WinStage();
        QuestValue.countStageWin++;
        QuestValue.countWinContinuousStage++;
    }

    private static void LogStageResult(bool victory)
    {
        if (victory)
            GameAnalytics.LogEventWinGame(Stage);
        else
            GameAnalytics.LogEventDefeatGame(Stage, (int)GamePlay_Data.TimeGame.TotalMinutes + 1);
    }
}
