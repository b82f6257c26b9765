namespace Swarmwake.Game.Core;

/// <summary>The kit's controls. All of them sink and click when pressed; tests and bots find them by name.</summary>
public static class Controls
{
    private const float FaceLift = 5;

    /// <summary>Makes any element, such as a card or a tile, a button.</summary>
    /// <param name="sinking">The part that sinks, if not all of it.</param>
    public static Button AsButton(this INode node, string name, Action? onClick, INode? sinking = null) =>
        WithFeel(node.Named(name).Entity.Add(new Button()), onClick, sinking);

    /// <summary>A button with a caption; with no key, set its <see cref="Texts.Caption"/>.</summary>
    public static Button AddButton(
        this INode parent,
        string name,
        string? textKey,
        Tone tone,
        Action? onClick,
        float width = 400,
        float height = 130
    )
    {
        var face = parent.AddImage(tone.Face(), width, height);
        face.AddCaption(textKey, CaptionSize(height), width - 48, height - 34).At(0, FaceLift);
        return face.AsButton(name, onClick);
    }

    /// <summary>A button with an icon to the left of its caption.</summary>
    public static Button AddButton(
        this INode parent,
        string name,
        string? textKey,
        Sprite icon,
        Tone tone,
        Action? onClick,
        float width = 400,
        float height = 130
    )
    {
        var button = parent.AddButton(name, textKey, tone, onClick, width, height);
        var size = MathF.Min(height * 0.62f, 96);
        button.AddIcon(icon, size).Pin(Anchor.Left, 22, FaceLift);
        button.Caption().Sized(width - size - 52, height - 34).Pin(Anchor.Right, 24, FaceLift);
        return button;
    }

    /// <summary>A button whose reward takes a video. It only shows that: <paramref name="onClick"/> asks for the video.</summary>
    public static Button AddVideoButton(
        this INode parent,
        string name,
        string? textKey,
        Action? onClick,
        float width = 400,
        float height = 130
    ) => parent.AddButton(name, textKey, "ui/icons/video", Tone.Blue, onClick, width, height);

    /// <summary>
    /// A button that shows a currency's icon and a price, under a small title if a key is given. The price is its
    /// <see cref="Texts.Caption"/>.
    /// </summary>
    public static Button AddPriceButton(
        this INode parent,
        string name,
        Sprite currency,
        Action? onClick,
        string? titleKey = null,
        float width = 400,
        float height = 130,
        Tone tone = Tone.Green
    )
    {
        var face = parent.AddImage(tone.Face(), width, height);
        var size = CaptionSize(height) * (titleKey is null ? 1 : 0.84f);
        var price = face.AddBox("Price", width, size).Row(8).At(0, titleKey is null ? FaceLift : -height * 0.12f);
        price.AddIcon(currency, size * 1.3f);
        price.AddText("", size);
        if (titleKey is not null)
            face.AddLabel(titleKey, MathF.Max(Label.SmallestSize, size * 0.75f), width - 48).At(0, height * 0.23f);
        return face.AsButton(name, onClick);
    }

    /// <summary>A square button with only a picture.</summary>
    public static Button AddIconButton(
        this INode parent,
        string name,
        Sprite icon,
        Tone tone,
        Action? onClick,
        float size = 110
    ) => parent.AddTile(tone, size, icon).AsButton(name, onClick);

    /// <summary>The red cross named "Close", which Esc presses while it is not covered.</summary>
    public static Button AddCloseButton(this INode parent, Action onClose)
    {
        var disc = parent.AddIcon(Tone.Red.Disc(), 104).Floating();
        disc.AddIcon("ui/icons/close", 62).At(0, 4);
        return disc.AsButton("Close", onClose).OnKey(Key.Escape);
    }

    /// <summary>Lets a key press the button while it is not covered.</summary>
    public static Button OnKey(this Button button, Key key) => button.With(new ButtonKeyBoard { keyCode = key });

    /// <summary>Repaints a button or tile.</summary>
    public static void SetTone(this INode face, Tone tone) => face.Entity.Require<Image>().Sprite = tone.Face();

    /// <summary>One of a set of tabs or choices: yellow while it is on.</summary>
    public static Toggle AddTab(
        this INode parent,
        string name,
        string? textKey,
        ToggleGroup group,
        Action? onChosen = null,
        float width = 280,
        float height = 100
    )
    {
        var face = parent.AddImage(Tone.Slate.Face(), width, height).Named(name);
        face.AddCaption(textKey, CaptionSize(height), width - 36, height - 30).At(0, FaceLift);
        var toggle = WithFeel(face.Entity.Add(new Toggle { Group = group }), onChosen);
        toggle.Changed += on => face.SetTone(on ? Tone.Yellow : Tone.Slate);
        return toggle;
    }

    /// <summary>An on and off switch, at first off.</summary>
    public static Toggle AddSwitch(this INode parent, string name)
    {
        var track = parent.AddBar(Tone.Green, 150, 76, out var fill).Named(name);
        var knob = track.AddImage("ui/kit/knob");
        var toggle = WithFeel(track.Entity.Add(new Toggle()), null);
        toggle.Changed += Show;
        Show(false);
        return toggle;

        void Show(bool on)
        {
            fill.Enabled = on;
            knob.At(on ? 38 : -38, 0);
        }
    }

    public static Slider AddSlider(this INode parent, string name, float width, Tone tone = Tone.Cyan)
    {
        var area = parent.AddBox(name, width, 90);
        area.AddBar(tone, width, 44, out var fill);
        return area.Add(new Slider { Fill = fill, Handle = area.AddImage("ui/kit/knob").Rect });
    }

    public static TextField AddField(this INode parent, string name, string hintKey, float width, int maxLength = 24)
    {
        var face = parent.AddImage("ui/kit/field", width, 110).Named(name);
        var text = face.AddText("", 44, width - 64).Ink().Left().At(0, -3);
        var hint = face.AddLabel(hintKey, 38, width - 64).Body().Left().At(0, -3).Tinted(Palette.Slate.WithAlpha(0.6f));
        var caret = face.AddImage("ui/kit/white", 5, 56).Tinted(Palette.Blue).Hidden();
        return face.Entity.Add(
            new TextField(text)
            {
                MaxLength = maxLength,
                Placeholder = hint.Entity,
                Caret = caret.Entity,
            }
        );
    }

    /// <summary>A scrolling column, or grid if given more columns. Add the rows to its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollRectFixed AddScrollList(
        this INode parent,
        float width,
        float height,
        float spacing = 20,
        int columns = 1
    )
    {
        var view = parent.AddBox("Scroll", width, height);
        var content = view.AddBox("Content").FillWidth().Pin(Anchor.Top);
        content.Grid(columns, spacing, centerLastRow: columns == 1).Padded(0, 20).FitHeight();
        return view.Add(new ScrollRectFixed { Content = content.Rect() });
    }

    private static float CaptionSize(float height) => Math.Clamp(height * 0.4f, Label.SmallestSize, 68);

    private static T WithFeel<T>(T button, Action? onClick, INode? sinking = null)
        where T : Button
    {
        button.Clicked += onClick;
        (sinking ?? button).With(new ButtonSink(button));
        return button.With(new ButtonSounds());
    }
}
