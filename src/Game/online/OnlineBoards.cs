namespace Swarmwake.Game.Online;

/// <summary>Puts the online boards and popups into the menu, with the buttons that lead to them.</summary>
public static class OnlineBoards
{
    /// <summary>The menu adds these where its settings board is there to link from.</summary>
    public static readonly MenuPart Part = new(AddTo);

    public static void AddTo(MenuLayout menu, BoardSettings settings)
    {
        BoardArena.AddTo(menu.Boards);
        BoardInformationArena.AddTo(menu.Boards);
        BoardPlayEndless.AddTo(menu.Boards);
        BoardLeaderboard.AddTo(menu.Boards);
        BoardProfile.AddTo(menu.Boards);
        BoardGiftCode.AddTo(menu.Boards);
        PopupProfilePlayer.AddTo(menu.Popups);
        NationalPopup.AddTo(menu.Popups);

        TabRanking.AddTo(menu.Tab(MenuTab.Ranking));
        MenuLayout
            .AddHomeButton(menu.LeftRail, BoardArena.Name, "online/ranks/rank4", "arena_title")
            .With(new ButtonArena());
        settings.AddLink(BoardGiftCode.Name, "ui/icons/ticket", "giftcode_title");
    }
}
