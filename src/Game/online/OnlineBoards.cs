namespace Swarmwake.Game.Online;

/// <summary>Puts the online boards and popups into the menu scene.</summary>
public static class OnlineBoards
{
    public static void AddTo(SceneInterface ui)
    {
        BoardArena.AddTo(ui.Boards);
        BoardInformationArena.AddTo(ui.Boards);
        BoardPlayEndless.AddTo(ui.Boards);
        BoardLeaderboard.AddTo(ui.Boards);
        BoardProfile.AddTo(ui.Boards);
        BoardGiftCode.AddTo(ui.Boards);
        PopupProfilePlayer.AddTo(ui.Popups);
        NationalPopup.AddTo(ui.Popups);
    }
}
