/*
 * Builds the privacy page: a decorated scene, one card for each entry of Points, and two buttons.
 * Privacy opens the linked policy, while Continue records consent in GameDatas and closes the
 * board.
 */
namespace Swarmwake.Game.Menu;

/// <summary>Says in short what is kept about the player, and records that they accept it.</summary>
public sealed class BoardPolicy : Component, IBoard
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(BoardPolicy),
        Tours = [("OpenBoardSettings OpenBoardPolicy", "BoardPolicy/Continue BoardSettings/Close")],
    };

    /// <summary>
    /// Each key yields two texts: the key with "_title" is the card's heading and the key alone its
    /// body, so policy_device needs policy_device_title as well.
    /// </summary>
    private static readonly (string Key, Tone Tone, string Icon)[] Points =
    [
        ("policy_device", Tone.Green, "ui/icons/screen"),
        ("policy_server", Tone.Blue, "ui/icons/cloud"),
        ("policy_players", Tone.Purple, "ui/icons/ranking"),
    ];

    public static void AddTo(MenuLayout menu)
    {
        var page = menu.Boards.AddPage(nameof(BoardPolicy)).With(new BoardPolicy());
        var frame = page.AddFrame("settings_policy", 1480, page.CloseBoard, tone: Tone.Blue).At(0, -30);
        // The content takes 400 + 3 × 236 + 130 and four gaps of 20, or 1318, of the 1480 - 104 -
        // 50 = 1326 there is; a fourth point needs a taller frame.
        var column = frame.AddBox("Column").Fill(0, 104, 0, 50).Column(20);
        var scene = column.AddWell(890, 400).Clipping();
        scene.AddRays(Palette.Cyan, 900);
        scene.AddIcon("ui/icons/chest", 190).At(-280, -80);
        scene.AddFigure("heroes/andor", 1.6f).At(-50, -165);
        scene.AddIcon("ui/icons/shield", 170).At(150, 0).With(new Sway(2) { Grow = 0.06f });
        scene.AddFigure("enemies/goblin", 1.3f).At(320, -160).FlipX = true;
        foreach (var (key, tone, icon) in Points)
        {
            var card = column.AddCard(890, 236);
            card.AddTile(tone, 160, icon).Pin(Anchor.Left, 28, 4);
            card.AddLabel(key + "_title", 42, 640).Ink().Left().Pin(Anchor.TopLeft, 214, 24);
            card.AddLabel(key, 34, 640, 126).Body().Aligned(Anchor.TopLeft).Pin(Anchor.TopLeft, 214, 84);
        }
        var buttons = column.AddBox("Buttons", 890, 130).Row(24);
        buttons.AddButton("Privacy", "settings_privacy", Tone.Blue, OnClickPrivacy, 430);
        buttons.AddButton("Continue", "ok", Tone.Green, OnClickContinue, 430);
    }

    public static void OnClickPrivacy() => Link.Open(Link.linkPrivacy);

    /// <summary>
    /// Consent is recorded here alone; the frame's own close button goes to page.CloseBoard and
    /// does not pass through this method.
    /// </summary>
    public static void OnClickContinue()
    {
        GameDatas.isPrivacyPolicy = true;
        Board_UIs.Instance.CloseBoard(nameof(BoardPolicy));
    }
}
