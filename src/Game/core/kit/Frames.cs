namespace Swarmwake.Game.Core;

/// <summary>The kit's outer shells: the page that a board or popup lives on, and the frame or screen drawn on it.</summary>
public static class Frames
{
    private const float TitleBarHeight = 170;

    /// <summary>A page over the whole screen, switched off, that dims and blocks what lies behind it.</summary>
    public static Entity AddPage(this INode layer, string name, float dim = 0.8f)
    {
        var page = layer.AddBox(name).Hidden().Fill().Blocking();
        page.AddColor(Palette.Ink.WithAlpha(dim)).Named("Dimmer");
        return page;
    }

    /// <summary>
    /// A panel that pops in, with its title on a ribbon and, given an action, a close button. Content fits from 110
    /// pixels below its top edge to 45 inside the others. With no key, set its <see cref="Texts.Caption"/>.
    /// </summary>
    /// <param name="ribbonWidth">Wider than the usual 620 only where no close button stands beside the ribbon.</param>
    public static Entity AddFrame(
        this INode page,
        string? titleKey,
        float height,
        Action? onClose,
        float width = 1000,
        Tone tone = Tone.Yellow,
        float? ribbonWidth = null
    )
    {
        var frame = page.AddPanel(width, height).Named("Frame").With(new PopIn());
        frame.AddRibbon(titleKey, ribbonWidth ?? MathF.Min(620, width - 340), tone).Pin(Anchor.Top, 0, -62);
        if (onClose is not null)
            frame.AddCloseButton(onClose).Pin(Anchor.TopRight, -22, -30);
        return frame.Entity;
    }

    /// <summary>
    /// Fills the page with a backdrop under a title bar whose back button is named "Close". Gives the room below the
    /// bar, 1080 by 1750.
    /// </summary>
    public static Entity AddScreen(this INode page, string? titleKey, Action onClose)
    {
        page.AddBackdrop();
        var content = page.AddBox("Content").Fill(0, TitleBarHeight, 0, 0).With(new PopIn(fromScale: 0.96f));
        var bar = page.AddImage("ui/kit/strip", Screen.Width, TitleBarHeight + 12).Named("TitleBar");
        bar.Pin(Anchor.Top, 0, -12).Blocking().AddCaption(titleKey, 64, 740, 100);
        bar.AddIconButton("Close", "ui/icons/back", Tone.Slate, onClose).Pin(Anchor.Left, 28, -2).OnKey(Key.Escape);
        return content;
    }

    /// <summary>The quiet drifting pattern behind tabs and full screens.</summary>
    public static Image AddBackdrop(this INode parent, bool drifts = true)
    {
        var backdrop = parent.AddImage("ui/backdrop/pattern").Named("Backdrop").Fill();
        backdrop.Tiled = true;
        if (drifts)
            backdrop.With(new UpdateUV { offset = new Vector2(0.03f, 0.03f), unTimeScale = true });
        backdrop.AddImage("ui/kit/fade").Fill().Tinted(Palette.Ink.WithAlpha(0.7f));
        return backdrop;
    }

    /// <summary>Takes the board that this element is part of off the stack. Pass it as a frame's close action.</summary>
    public static void CloseBoard(this Entity element) =>
        Board_UIs.Instance.CloseBoard(((Component)element.RequireInParent<IBoard>()).Entity.Name);

    /// <summary>Switches the page off. Pass it as a popup's close action.</summary>
    public static void Hide(this Entity page) => page.SetActive(false);
}
