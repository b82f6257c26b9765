namespace Swarmwake.Game.Run;

/// <summary>The day's allowance of plays for the mode and difficulty of the run.</summary>
public static class DailyPlays
{
    /// <summary>A mode that can be played without limit has no count of plays left.</summary>
    private static (int? Left, Action? Lower) Allowance =>
        (GameSetup.gameMode, GameSetup.gameLevel) switch
        {
            (GameMode.tryHero, _) => (GameDatas.TryHeroEvent, () => GameDatas.TryHeroEvent--),
            (GameMode.fightboss, _) => (GameDatas.FightBossEvent, () => GameDatas.FightBossEvent--),
            (GameMode.darkDungeon, GameLevel.normal) => (GameDatas.DarkDungeonEasy, () => GameDatas.DarkDungeonEasy--),
            (GameMode.darkDungeon, GameLevel.hard) => (GameDatas.DarkDungeonHard, () => GameDatas.DarkDungeonHard--),
            (GameMode.darkDungeon, _) => (GameDatas.DarkDungeonVeryHard, () => GameDatas.DarkDungeonVeryHard--),
            (GameMode.goldTown, GameLevel.normal) => (GameDatas.GoldTownEasy, () => GameDatas.GoldTownEasy--),
            (GameMode.goldTown, GameLevel.hard) => (GameDatas.GoldTownHard, () => GameDatas.GoldTownHard--),
            (GameMode.goldTown, _) => (GameDatas.GoldTownVeryHard, () => GameDatas.GoldTownVeryHard--),
            _ => default,
        };

    /// <summary>Uses one up, if one is left.</summary>
    public static void Spend()
    {
        if (Allowance is (> 0, { } lower))
            lower();
    }

    /// <summary>
    /// Readies the same run again on the terms of its launch from the menu, or says that no play is left. A boss
    /// fight is paid for up front; the other modes only when won.
    /// </summary>
    public static bool TryRelaunch()
    {
        if (GameSetup.gameMode == GameMode.tryHero && TryHeroSetting.type == TryHeroType.inBoardHero)
            return true;
        if (Allowance.Left <= 0)
            return false;
        if (GameSetup.gameMode == GameMode.fightboss)
        {
            Spend();
            GameSetup.levelBossFightboss = ResourcesData.GetDataFightboss(GameSetup.stageSelected).levelBoss;
        }
        return true;
    }
}
