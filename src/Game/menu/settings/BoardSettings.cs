/*
 * Builds the settings page and its button on the right rail, together with the language, policy
 * and update pages that it leads to. AddTo lays everything out and fills the component's fields;
 * OnStart later sets the graphics toggles from GameDatas and starts listening to them. The volume
 * rows are run by their own slider components.
 */
namespace Swarmwake.Game.Menu;

/// <summary>Volumes, graphics quality, and the way to the language, privacy and feedback pages.</summary>
public sealed class BoardSettings : Component, IBoard
{
    /// <summary>
    /// Tours spell out button names that are built from class names, such as "Open" +
    /// nameof(BoardSettings), so renaming a board means changing them too.
    /// </summary>
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(BoardSettings),
        Tours = [("OpenBoardSettings", "BoardSettings/Close")],
    };

    private const float RowWidth = 890;

    /// <summary>
    /// AddTo assigns these after it has created the component, and OnStart relies on them being
    /// set.
    /// </summary>
    private Toggle graphicLow = null!;
    private Toggle graphicMedium = null!;
    private Toggle graphicHigh = null!;
    private Entity links = null!;

    /// <summary>
    /// Returns the board so that GameMenuScene can hand it to the menu parts, which can add links
    /// of their own through AddLink.
    /// </summary>
    public static BoardSettings AddTo(MenuLayout menu)
    {
        // Esc on the bare menu leads here, as it leads out of any board.
        MenuLayout
            .AddHomeButton(menu.RightRail, nameof(BoardSettings), "ui/icons/settings", "settings_title")
            .OnKey(Key.Escape);
        var page = menu.Boards.AddPage(nameof(BoardSettings));
        var board = page.Add<BoardSettings>();
        var frame = page.AddFrame("settings_title", 0, page.CloseBoard).Column(22).Padded(0, 48).FitHeight();
        frame.AddBox("Gap", 0, 44);

        AddVolume(frame, "Music", "ui/icons/music", "settings_music", slider => new MusicSliderValue(slider));
        AddVolume(frame, "Sound", "ui/icons/sound", "settings_sound", slider => new SoundSliderValue(slider));
        var choices = AddRow(frame, "ui/icons/screen", "settings_graphics").AddBox("Choices", 690, 84);
        // Three tabs of 222 with two gaps of 12 fill the box's 690 exactly.
        choices.Row(12).Pin(Anchor.BottomRight, 30, 32);
        var group = new ToggleGroup();
        board.graphicLow = choices.AddTab("Low", "settings_low", group, width: 222, height: 84);
        board.graphicMedium = choices.AddTab("Medium", "settings_medium", group, width: 222, height: 84);
        board.graphicHigh = choices.AddTab("High", "settings_high", group, width: 222, height: 84);

        // Two buttons of 435 and the gap of 20 make up RowWidth. The box must exist before the
        // first AddLink, which puts its button in it.
        board.links = frame.AddBox("Links", RowWidth).Grid(2, 20, centerLastRow: true).FitHeight();
        board.AddLink(nameof(BoardLanguage), "ui/icons/globe", "settings_language");
        board.AddLink(nameof(BoardPolicy), "ui/icons/shield", "settings_policy");
        board.AddLink("Privacy", "ui/icons/document", "settings_privacy", OnClickPrivacyPolicy);
        board.AddLink("Feedback", "ui/icons/star", "settings_feedback", GameMenu_Controller.Feedback);

        BoardLanguage.AddTo(menu);
        BoardPolicy.AddTo(menu);
        var news = BoardNoticeUpdate.AddTo(menu);
        var version = frame.AddText("", 32, 500, 60).Light().With(new VersionDisplay());
        version.AsButton("Version", () => Popup_UIs.OpenPopup<BoardNoticeUpdate>(news.Entity.Name));
        return board;
    }

    public static void OnClickPrivacyPolicy() => Link.Open(Link.linkPrivacy);

    /// <summary>Stores the choice, from 1 for low to 3 for high; the graphics service hears of it.</summary>
    public static void OnGraphicChanged(bool o, int graphic)
    {
        // A toggle that goes off reports here too, and must not overwrite the choice of the one
        // that went on.
        if (o)
            GameDatas.Graphic = graphic;
    }

    /// <summary>Adds a button that opens a board. It is named "Open" and the board's name.</summary>
    public Button AddLink(string board, Sprite icon, string textKey) =>
        AddLink("Open" + board, icon, textKey, () => Board_UIs.Instance.OpenBoard(board));

    protected override void OnStart()
    {
        Toggle[] toggles = [graphicLow, graphicMedium, graphicHigh];
        foreach (var (index, toggle) in toggles.Index())
        {
            // Toggles count from 0 and the stored choice from 1, so a Graphic of 2 turns on the
            // medium one. The state is set before the handler is added, so that showing the stored
            // choice doesn't store it again.
            toggle.IsOn = GameDatas.Graphic == index + 1;
            toggle.Changed += on => OnGraphicChanged(on, index + 1);
        }
    }

    /// <summary>
    /// Uses the name as given, without the "Open" that the public overload puts before it.
    /// </summary>
    private Button AddLink(string name, Sprite icon, string textKey, Action onClick) =>
        links.AddButton(name, textKey, icon, Tone.Blue, onClick, 435, 110);

    private static Image AddRow(Entity frame, Sprite icon, string textKey)
    {
        var card = frame.AddCard(RowWidth, 200);
        card.AddTile(Tone.Purple, 124, icon).Pin(Anchor.Left, 28, 4);
        card.AddLabel(textKey, 40, 460).Ink().Left().Pin(Anchor.TopLeft, 176, 22);
        return card;
    }

    /// <summary>
    /// The component that bind makes goes on the percentage text, not on the slider, because
    /// VolumeSliderValue looks for the label beside it.
    /// </summary>
    private static void AddVolume(Entity frame, string name, Sprite icon, string textKey, Func<Slider, Component> bind)
    {
        var card = AddRow(frame, icon, textKey);
        var slider = card.AddSlider(name, 680).Pin(Anchor.BottomRight, 36, 28);
        card.AddText("", 40, 160).Ink().Right().Pin(Anchor.TopRight, 40, 22).With(bind(slider));
    }
}
