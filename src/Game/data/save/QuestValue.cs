namespace Swarmwake.Game.Data;

/// <summary>
/// The saved counters that quests measure. A daily quest resets the one it reads, so no lasting quest may share it.
/// </summary>
public static class QuestValue
{
    public static int countKillEnemies
    {
        get => SavePrefs.GetInt("CountKillEnemiesQuest");
        set => SavePrefs.SetInt("CountKillEnemiesQuest", value);
    }

    public static int countEarnCrystalQuest
    {
        get => SavePrefs.GetInt("CountEarnCrystalQuest");
        set => SavePrefs.SetInt("CountEarnCrystalQuest", value);
    }

    public static int countUseCrystal
    {
        get => SavePrefs.GetInt("CountUseCrystalQuest");
        set => SavePrefs.SetInt("CountUseCrystalQuest", value);
    }

    public static int countEarnNewStar
    {
        get => SavePrefs.GetInt("CountEarnNewStarQuest");
        set => SavePrefs.SetInt("CountEarnNewStarQuest", value);
    }

    public static int countStageWin
    {
        get => SavePrefs.GetInt("CountStageWinQuest");
        set => SavePrefs.SetInt("CountStageWinQuest", value);
    }

    /// <summary>Stages won since the last defeat.</summary>
    public static int countWinContinuousStage
    {
        get => SavePrefs.GetInt("CountWinContinuousStageQuest");
        set => SavePrefs.SetInt("CountWinContinuousStageQuest", value);
    }

    /// <summary>Daily quests claimed.</summary>
    public static int countCompleteAll
    {
        get => SavePrefs.GetInt("CountCompleteAllQuest");
        set => SavePrefs.SetInt("CountCompleteAllQuest", value);
    }

    /// <summary>Starts at 1: whoever reads it has opened the game.</summary>
    public static int countLogin
    {
        get => SavePrefs.GetInt("CountLoginQuest", 1);
        set => SavePrefs.SetInt("CountLoginQuest", value);
    }

    public static int countUseItem
    {
        get => SavePrefs.GetInt("CountUseItemQuest");
        set => SavePrefs.SetInt("CountUseItemQuest", value);
    }
}
