namespace Swarmwake.Harness;

/// <summary>Opens the menu on a save that has reached a stage.</summary>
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
        foreach (var tutorial in Enum.GetValues<TutorialID>())
            GameDatas.ClearTutorial(tutorial);

        save?.Invoke();
        game.Load("GameMenu");
        if (Board_UIs.Instance.IsBoardOpening("BoardQuest"))
            Board_UIs.Instance.CloseBoard("BoardQuest");
        return game.Advance(0.6f);
    }
}
