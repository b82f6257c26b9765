namespace Swarmwake.Game.Tests;

/// <summary>The clicks that lead a player to the online screens, and what those screens show.</summary>
public static class OnlineSteps
{
    public static bool IsBusy => GameLayout.Instance.process.ActiveSelf;

    public static TestGame OpenRanking(this TestGame game, string entry)
    {
        GameDatas.StageCurrent = Math.Max(GameDatas.StageCurrent, MenuTuning.Current.stageRequire[GameMode.endless]);
        return game.OpenQuietMenu().Click("TabRanking", entry).Advance(1);
    }

    public static TestGame Redeem(this TestGame game, string code)
    {
        game.OpenQuietMenu().Click("OpenBoardSettings", "OpenBoardGiftCode");
        UiProbe.Click(Scene.Find<TextField>()!);
        return game.Type(code).Click("Redeem");
    }

    public static TestGame BackUp(this TestGame game) =>
        game.OpenQuietMenu().Click("Profile", "Backup", "ConfirmPopup/Ok");

    /// <summary>Presses the open board's play button, loses the run after some seconds, and goes back to the menu.</summary>
    public static TestGame PlayRun(this TestGame game, float seconds, int kills)
    {
        game.Click("Play").AdvanceUntil(() => LoadingManager.sceneCurrent == "GamePlay").Advance(seconds);
        GamePlay_Data.CountEnemiesKilled = kills;
        GamePlay_Controller.Instance.EndGame(false);
        game.AdvanceUntil(() => UiProbe.CanClick("Continue")).Advance(1).Click("Continue");
        return game.AdvanceUntil(() => LoadingManager.sceneCurrent == "GameMenu").Advance(4);
    }

    public static bool ShowsKey(this TestGame game, string key) => game.Shows(LanguageManager.GetText(key));

    /// <summary>The rows of the open ranking's list, without the player's pinned one.</summary>
    public static List<T> Rows<T>()
        where T : RankedRow => Scene.FindAll<T>().FindAll(row => row.Entity.GetInParent<ScrollView>() is not null);
}
