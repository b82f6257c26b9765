namespace Swarmwake.Harness;

/// <summary>Reaches the menu without the boards that greet a player there.</summary>
public static class TestMenu
{
    /// <summary>A quiet menu: every earlier stage has one star, and no offer, gift or tutorial is due.</summary>
    /// <param name="save">Changes the save further before the menu loads.</param>
    public static TestGame Open(int stage, Action? save = null, bool claimZones = true)
    {
        var game = new TestGame();
        GameDatas.StageCurrent = stage;
        for (var won = 1; won < stage; won++)
            GameDatas.SetStarStage(won, 1);
        for (var zone = 2; claimZones && zone <= GameDatas.GetZoneOfStage(stage); zone++)
        {
            GameDatas.ClaimZone(zone);
            GameDatas.ClaimZoneGift(zone);
        }

        var later = Clock.Now.AddYears(50);
        GameDatas.timeTargetDailyGift = later;
        foreach (var offer in Enum.GetValues<BoardID>())
            GameDatas.SetTimePopBoard(offer, later);
        ClearTutorials();

        save?.Invoke();
        game.Load("GameMenu");
        if (Board_UIs.Instance.IsBoardOpening("BoardQuest"))
            Board_UIs.Instance.CloseBoard("BoardQuest");
        return game.Advance(0.6f);
    }

    /// <summary>Loads the menu of a running game with its tutorials behind it, and closes whatever opens by itself.</summary>
    public static TestGame OpenQuietMenu(this TestGame game)
    {
        ClearTutorials();
        game.Load("GameMenu").Advance(1);
        Board_UIs.Instance.CloseBoard();
        foreach (var popup in Popup_UIs.Instance.dicPopups.Values)
            popup.Hide();
        return game.Step();
    }

    private static void ClearTutorials() => Array.ForEach(Enum.GetValues<TutorialID>(), GameDatas.ClearTutorial);
}
