namespace Swarmwake.Game.Run;

// The end of a run: what all modes share of it. What each mode writes into the saved game is its own end handler,
// in the mode's folder, which its definition's End hands over to.
public sealed partial class GamePlay_Controller
{
    public const int VictoryExp = 500;
    public const int DefeatExp = 100;
    public const int AllStars = 3;

    private static int Stage => GameSetup.stageSelected;
    private static GameLevel Difficulty => GameSetup.gameLevel;

    /// <summary>The stars that a win at the run's difficulty earns on a stage.</summary>
    public static int StarsForDifficulty => (int)Difficulty + 1;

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

        ModeDefinition.Current.End(victory);
    }

    /// <summary>Only a win uses up one of the day's plays.</summary>
    public void EndDailyRun(bool victory, VictoryReward reward)
    {
        if (!victory)
        {
            LoseStreak(Difficulty, 0);
            return;
        }
        DailyPlays.Spend();
        Win(Difficulty, AllStars, 0, reward.GetGifts(Difficulty));
    }

    /// <summary>A won stage: its stars, the victory's experience and the stage's rewards.</summary>
    public void WinStage() =>
        Win(Difficulty, StarsForDifficulty, VictoryExp, ResourcesData.GetVictoryReward(Stage).GetGifts(Difficulty));

    /// <summary>Pays the experience and the gifts, and shows them on the victory board.</summary>
    public void Win(GameLevel shown, int stars, int exp, List<Gift> gifts)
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

    /// <summary>Pays the experience of a defeat and shows the defeat board.</summary>
    public void Lose(GameLevel shown, int exp)
    {
        var info = new DefeatInfo(shown, GameDatas.playerLevel, GameDatas.playerExp, exp, GamePlay_Data.Gold);
        GameDatas.playerExp += exp;
        Open<BoardDefeat>()?.Setup(info);
    }

    /// <summary>A defeat that also breaks the run of stages won in a row.</summary>
    public void LoseStreak(GameLevel shown, int exp)
    {
        QuestValue.countWinContinuousStage = 0;
        Lose(shown, exp);
    }
}
