namespace Swarmwake.Game.Menu;

/// <summary>Says in short what is kept about the player, and records that they accept it.</summary>
public sealed class BoardPolicy : Component, IBoard
{
    public static void AddTo(MenuLayout menu)
    {
        var page = menu.Boards.AddPage(nameof(BoardPolicy)).With(new BoardPolicy());
        var frame = page.AddFrame("settings_policy", 1080, page.CloseBoard, tone: Tone.Blue);
        var card = frame.AddCard(890, 720).Pin(Anchor.Top, 0, 120);
        card.AddIcon("ui/icons/shield", 190).Pin(Anchor.Top, 0, 40);
        card.AddLabel("policy_text", 42, 790, 420).Body().Pin(Anchor.Bottom, 0, 46);
        var buttons = frame.AddBox("Buttons", 890, 130).Row(24).Pin(Anchor.Bottom, 0, 70);
        buttons.AddButton("Privacy", "settings_privacy", Tone.Blue, OnClickPrivacy, 430);
        buttons.AddButton("Continue", "ok", Tone.Green, OnClickContinue, 430);
    }

    public static void OnClickPrivacy() => Link.Open(Link.linkPrivacy);

    public static void OnClickContinue()
    {
        GameDatas.isPrivacyPolicy = true;
        Board_UIs.Instance.CloseBoard(nameof(BoardPolicy));
    }
}
