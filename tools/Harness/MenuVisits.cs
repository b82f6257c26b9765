namespace Swarmwake.Harness;

/// <summary>Reaches the menu without the boards that greet a player there.</summary>
public static class MenuVisits
{
    /// <summary>Loads the menu with the tutorials behind the player, and closes whatever opens by itself.</summary>
    public static TestGame OpenQuietMenu(this TestGame game)
    {
        foreach (var tutorial in Enum.GetValues<TutorialID>())
            GameDatas.ClearTutorial(tutorial);
        game.Load("GameMenu").Advance(1);
        Board_UIs.Instance.CloseBoard();
        foreach (var popup in Popup_UIs.Instance.dicPopups.Values)
            popup.Hide();
        return game.Step();
    }
}
