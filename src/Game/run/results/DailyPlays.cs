namespace Swarmwake.Game.Run;

/// <summary>The day's allowance of plays for the mode and difficulty of the run.</summary>
public static class DailyPlays
{
    /// <summary>Null in a mode that can be played without limit.</summary>
    private static int? Left =>
        (GameSetup.gameMode, GameSetup.gameLevel) switch
        {
            (GameMode.tryHero, _) => GameDatas.TryHeroEvent,
            (GameMode.fightboss, _) => GameDatas.FightBossEvent,
            (GameMode.darkDungeon, GameLevel.normal) => GameDatas.DarkDungeonEasy,
            (GameMode.darkDungeon, GameLevel.hard) => GameDatas.DarkDungeonHard,
            (GameMode.darkDungeon, _) => GameDatas.DarkDungeonVeryHard,
            (GameMode.goldTown, GameLevel.normal) => GameDatas.GoldTownEasy,
            (GameMode.goldTown, GameLevel.hard) => GameDatas.GoldTownHard,
            (GameMode.goldTown, _) => GameDatas.GoldTownVeryHard,
            _ => null,
        };

    /// <summary>Uses one up, if one is left.</summary>
    public static void Spend()
    {
        if (Left is not > 0)
            return;
        _ = (GameSetup.gameMode, GameSetup.gameLevel) switch
        {
            (GameMode.tryHero, _) => GameDatas.TryHeroEvent--,
            (GameMode.fightboss, _) => GameDatas.FightBossEvent--,
            (GameMode.darkDungeon, GameLevel.normal) => GameDatas.DarkDungeonEasy--,
            (GameMode.darkDungeon, GameLevel.hard) => GameDatas.DarkDungeonHard--,
            (GameMode.darkDungeon, _) => GameDatas.DarkDungeonVeryHard--,
            (_, GameLevel.normal) => GameDatas.GoldTownEasy--,
            (_, GameLevel.hard) => GameDatas.GoldTownHard--,
            _ => GameDatas.GoldTownVeryHard--,
        };
    }

    /// <summary>
    /// Readies the same run again on the terms of its launch from the menu, or says that no play is left. A boss
    /// fight is paid for up front; the other modes only when won.
    /// </summary>
    public static bool TryRelaunch()
    {
        if (GameSetup.gameMode == GameMode.tryHero && TryHeroSetting.type == TryHeroType.inBoardHero)
            return true;
        if (Left <= 0)
            return false;
        if (GameSetup.gameMode == GameMode.fightboss)
        {
            Spend();
            GameSetup.levelBossFightboss = ResourcesData.GetDataFightboss(GameSetup.stageSelected).levelBoss;
        }
        return true;
    }
}
