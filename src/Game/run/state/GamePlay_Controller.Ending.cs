namespace Swarmwake.Game.Run;

// The end of a run: what each mode writes into the saved game, and the board that shows it.
public sealed partial class GamePlay_Controller
{
    private const int VictoryExp = 500;
    private const int DefeatExp = 100;
    private const int AllStars = 3;

    private static int Stage => GameSetup.stageSelected;
    private static GameLevel Difficulty => GameSetup.gameLevel;
    private static int StarsForDifficulty => (int)Difficulty + 1;

    /// <summary>Ends the run and pays for it. Only the first call counts.</summary>
    public void EndGame(bool victory)
    {
        if (endGame || IsLeaving)
            return;
        endGame = true;
        TimeGame.TimeScalePauseGame = 0;
        soundTrackCoroutine.Stop();
        AudioManager.FadeOutMusic();
        GameDatas.Gold += GamePlay_Data.Gold;

        // csharpier-ignore
        switch (GameSetup.gameMode)
        {
            case GameMode.normal: NormalUpdate(victory); break;
            case GameMode.branch: BranchUpdate(victory); break;
            case GameMode.tryHero: TryHeroUpdate(victory); break;
            case GameMode.darkDungeon: DarkerDungeonUpdate(victory); break;
            case GameMode.goldTown: GoldTownUpdate(victory); break;
            case GameMode.fightboss: FightbossUpdate(victory); break;
            case GameMode.arena: ArenaUpdate(); break;
            case GameMode.endless: EndlessUpdate(); break;
        }
    }

    private static void LogStageResult(bool victory)
    {
        if (victory)
            GameAnalytics.LogEventWinGame(Stage);
        else
            GameAnalytics.LogEventDefeatGame(Stage, (int)GamePlay_Data.TimeGame.TotalMinutes + 1);
    }

    private void NormalUpdate(bool victory)
    {
        GameDatas.remindUpgradeHero = !victory;
        if (Difficulty == GameLevel.normal)
            LogStageResult(victory);
        if (!victory)
        {
            LoseStreak(Difficulty, DefeatExp);
            return;
        }

        if (!GameSetup.isBonusLevel)
            GameDatas.StageCurrent = Math.Max(GameDatas.StageCurrent, Stage + 1);
        if (StarsForDifficulty - GameDatas.GetStarStage(Stage) is > 0 and var newStars)
        {
            GameDatas.SetStarStage(Stage, StarsForDifficulty);
            QuestValue.countEarnNewStar += newStars;
        }
        WinStage();
        QuestValue.countStageWin++;
        QuestValue.countWinContinuousStage++;
    }

    private void BranchUpdate(bool victory)
    {
        if (!victory)
        {
            Lose(Difficulty, DefeatExp);
            return;
        }
        if (GameDatas.GetStarStageBranch(Stage) < StarsForDifficulty)
            GameDatas.SetStarStageBranch(Stage, StarsForDifficulty);
        WinStage();
    }

    private void TryHeroUpdate(bool victory) => EndDailyRun(victory, ResourcesData.GetVictoryRewardsTryHero(0));

    private void DarkerDungeonUpdate(bool victory) => EndDailyRun(victory, ResourcesData.GetVictoryRewardsDungeon(0));

    private void GoldTownUpdate(bool victory)
    {
        EndDailyRun(victory, ResourcesData.GetVictoryRewardsGoldTown(0));
        // The easy town is the one that players farm, so its remaining plays are worth watching.
        if (victory && Difficulty == GameLevel.normal)
            Log.Info($"{GameDatas.GoldTownEasy} gold town easy");
    }

    private void FightbossUpdate(bool victory)
    {
        if (!victory)
        {
            LoseStreak(GameLevel.normal, 0);
            return;
        }
        // The gifts are those of the level just reached.
        var boss = ResourcesData.GetDataFightboss(Stage);
        boss.levelBoss++;
        Win(GameLevel.normal, AllStars, 0, boss.GetGifts());
    }

    private void ArenaUpdate()
    {
        var entry = new Arena.RankData.Room.PlayerData
        {
            id = ServiceManager.GetUser().id,
            playerName = GameDatas.playerName,
            playerLevel = GameDatas.playerLevel,
            countryCode = GameDatas.national,
            heroSelected = GameSetup.heroSelected,
            droneSelected = GameSetup.droneSelected,
            time = GamePlay_Data.TimeGame,
            countKilled = GamePlay_Data.CountEnemiesKilled,
            goldCollected = GamePlay_Data.Gold,
        };
        GameLayout.ShowProcess(true);
        ArenaAPI.PostData(
            entry,
            _ =>
            {
                if (IsDestroyed)
                    return;
                GameLayout.ShowProcess(false);
                Open<BoardSummaryArena>()?.Setup(entry);
            }
        );
    }

    private void EndlessUpdate()
    {
        var (killed, time) = (GamePlay_Data.CountEnemiesKilled, GamePlay_Data.TimeGame);
        GeneralLeaderboardAPI.PostValues("Endless", "killed", new() { ["killed"] = killed, ["timePlayed"] = time });
        Open<BoardSummaryEndless>()?.Setup(GamePlay_Data.Gold, killed, time);
    }

    /// <summary>Only a win uses up one of the day's plays.</summary>
    private void EndDailyRun(bool victory, VictoryReward reward)
    {
        if (!victory)
        {
            LoseStreak(Difficulty, 0);
            return;
        }
        DailyPlays.Spend();
        Win(Difficulty, AllStars, 0, reward.GetGifts(Difficulty));
    }

    private void WinStage() =>
        Win(Difficulty, StarsForDifficulty, VictoryExp, ResourcesData.GetVictoryReward(Stage).GetGifts(Difficulty));

    private void Win(GameLevel shown, int stars, int exp, List<Gift> gifts)
    {
        var info = new VictoryInfo(
            shown,
            stars,
            GameDatas.playerLevel,
            GameDatas.playerExp,
            exp,
            GamePlay_Data.Gold,
            gifts
        );
        GameDatas.playerExp += exp;
        gifts.ForEach(gift => gift.Use());
        Open<BoardVictory>()?.Setup(info);
    }

    private void Lose(GameLevel shown, int exp)
    {
        var info = new DefeatInfo(shown, GameDatas.playerLevel, GameDatas.playerExp, exp, GamePlay_Data.Gold);
        GameDatas.playerExp += exp;
        Open<BoardDefeat>()?.Setup(info);
    }

    private void LoseStreak(GameLevel shown, int exp)
    {
        QuestValue.countWinContinuousStage = 0;
        Lose(shown, exp);
    }
}
