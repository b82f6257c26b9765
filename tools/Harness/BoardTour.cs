namespace Swarmwake.Harness;

/// <summary>
/// Reaches a board or popup of the menu by the buttons that its <see cref="MenuBoard"/> names, for the tour's tests
/// and pictures alike.
/// </summary>
public static class BoardTour
{
    // Enough for any price, and short enough for the counters that show it.
    private const int Plenty = 990_000;

    /// <summary>Each registered board with the buttons that lead to it, and those that lead out again.</summary>
    public static IEnumerable<(string Board, string Into, string OutOf)> Tours =>
        from board in Registered.All<MenuBoard>()
        from tour in board.Tours
        select (board.Name, tour.Into, tour.OutOf);

    /// <summary>The menu of an advanced save, with the board or popup reached by these buttons open.</summary>
    public static TestGame Open(string into)
    {
        var game = Home();
        try
        {
            foreach (var button in into.Split(' '))
                game.Click(button).Advance(0.6f);
            return game.Advance(3);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The home tab of a player at stage 13 who has plenty of everything.</summary>
    public static TestGame Home() => TestMenu.Open(13, Furnish).Advance(1);

    // Enough of everything that no price prompt stands in the way, two pieces to merge, a second hero for the team,
    // and the stars that open zone 4 but not zone 5.
    private static void Furnish()
    {
        (GameDatas.Gold, GameDatas.Gem, GameDatas.AncientCoin) = (Plenty, Plenty, 99);
        CollectionSaves.Own(EquipmentID.armor, rank: 1);
        CollectionSaves.Own(EquipmentID.armor, rank: 1);
        GameDatas.UnlockHero(HeroID.hero2);
        for (var stage = 1; stage <= 3; stage++)
            GameDatas.SetStarStage(stage, GameDatas.MaxStars);
    }
}
