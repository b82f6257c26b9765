namespace Swarmwake.Game.Data;

/// <summary>
/// The saved counters that quests measure. A daily quest resets the one it reads, so no lasting quest may share it.
/// Every read lets a due midnight reset the daily quests first, so that a raise always lands in the day it was made.
/// </summary>
public static class QuestValue
{
    private static int Read(string key, int start = 0)
    {
        QuestData.TurnTheDay();
        return SavePrefs.GetInt(key, start);
    }

    public static int countKillEnemies
    {
        get => Read("CountKillEnemiesQuest");
        set => SavePrefs.SetInt("CountKillEnemiesQuest", value);
    }

    public static int countEarnCrystalQuest
    {
        get => Read("CountEarnCrystalQuest");
        set => SavePrefs.SetInt("CountEarnCrystalQuest", value);
    }

    public static int countUseCrystal
    {
        get => Read("CountUseCrystalQuest");
        set => SavePrefs.SetInt("CountUseCrystalQuest", value);
    }

    public static int countEarnNewStar
    {
        get => Read("CountEarnNewStarQuest");
        set => SavePrefs.SetInt("CountEarnNewStarQuest", value);
    }

    public static int countStageWin
    {
        get => Read("CountStageWinQuest");
        set => SavePrefs.SetInt("CountStageWinQuest", value);
    }

    /// <summary>Stages won since the last defeat.</summary>
    public static int countWinContinuousStage
    {
        get => Read("CountWinContinuousStageQuest");
        set => SavePrefs.SetInt("CountWinContinuousStageQuest", value);
    }

    /// <summary>Daily quests claimed.</summary>
    public static int countCompleteAll
    {
        get => Read("CountCompleteAllQuest");
        set => SavePrefs.SetInt("CountCompleteAllQuest", value);
    }

    /// <summary>Starts at 1: whoever reads it has opened the game.</summary>
    public static int countLogin
    {
        get => Read("CountLoginQuest", 1);
        set => SavePrefs.SetInt("CountLoginQuest", value);
    }

    public static int countUseItem
    {
        get => Read("CountUseItemQuest");
        set => SavePrefs.SetInt("CountUseItemQuest", value);
    }
}
