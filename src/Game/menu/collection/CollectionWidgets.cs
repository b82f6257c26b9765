namespace Swarmwake.Game.Menu;

/// <summary>The pieces that the screens of heroes, equipment, drones, vehicles and upgrades have in common.</summary>
public static class CollectionWidgets
{
    /// <summary>The height of the hall's picture; a lower hall loses its ceiling.</summary>
    public const float HallHeight = 700;

    /// <summary>How far above the bottom of the hall the feet of whoever is on its pedestal stand.</summary>
    public const float PedestalTop = 190;

    /// <summary>The torch-lit hall in which the collection is shown off, with an empty pedestal in the middle.</summary>
    public static Entity AddHall(this INode parent, float width, float height)
    {
        var hall = parent.AddBox("Hall", width, height).Clipping();
        hall.AddImage("menu/collection/hall", Screen.Width, HallHeight).Pin(Anchor.Bottom);
        foreach (var side in new[] { -1, 1 })
            hall.AddGlow(Palette.Yellow.WithAlpha(0.45f), 240)
                .Pin(Anchor.Bottom, side * 268, 335)
                .With(new Sway(0.7f) { Grow = 0.08f });
        hall.AddRays(Palette.Cyan.WithAlpha(0.55f), 640).Pin(Anchor.Bottom, 0, 40);
        hall.AddImage("menu/collection/pedestal").Pin(Anchor.Bottom, 0, PedestalTop - 98);
        return hall;
    }

    /// <summary>The spot on the pedestal for a figure, in a hall or in anything that shares its bottom edge.</summary>
    public static Entity AddStand(this INode hall, float scale, float lift = 0) =>
        hall.AddBox("Stand").Pin(Anchor.Bottom, 0, PedestalTop + lift).Scaled(scale);

    /// <summary>The balances, just where the header shows them, for a page that dims or covers it.</summary>
    public static Entity AddBalances(this INode page) => CurrencyCounter.AddRow(page).Pin(Anchor.TopRight, 16, 44);

    /// <summary>A captioned figure with an icon. Gives the label for the figure.</summary>
    public static Label AddStat(this INode parent, Sprite icon, string titleKey, float width = 260)
    {
        var well = parent.AddWell(width, 112);
        well.AddIcon(icon, 72).Pin(Anchor.Left, 14);
        well.AddLabel(titleKey, 26, width - 108).Light().Left().Pin(Anchor.TopLeft, 96, 10);
        return well.AddText("", 44, width - 108).Left().Pin(Anchor.BottomLeft, 96, 10);
    }

    /// <summary>Stands where a button was, once there is nothing left for the button to do.</summary>
    public static Entity AddMark(this INode parent, Sprite icon, string textKey, float width, float height)
    {
        var pill = parent.AddPill(width, height - 16).Named("Mark");
        pill.AddIcon(icon, height * 0.55f).Pin(Anchor.Left, 22);
        pill.AddLabel(textKey, height * 0.34f, width - height * 0.55f - 56).Pin(Anchor.Right, 28);
        return pill.Entity;
    }

    public static Entity AddSelectedMark(this INode parent, float width, float height) =>
        parent.AddMark("ui/icons/check", "collection_selected", width, height);

    public static Entity AddMaxMark(this INode parent, float width, float height) =>
        parent.AddMark("ui/icons/crown", "collection_max_level", width, height);

    /// <summary>A button with a small title over a price. Gives the price's label through <paramref name="price"/>.</summary>
    public static Button AddBuyButton(
        this INode parent,
        string name,
        string titleKey,
        Tone tone,
        Action onClick,
        out Label price,
        float width = 440,
        float height = 150
    )
    {
        var face = parent.AddImage(tone.Face(), width, height).With(new Shiny());
        face.AddLabel(titleKey, MathF.Max(Label.SmallestSize, height * 0.23f), width - 40).At(0, height * 0.22f);
        price = face.AddText("", height * 0.33f, width - 40).At(0, -height * 0.12f);
        return face.AsButton(name, onClick);
    }

    public static Button AddLevelUpButton(
        this INode parent,
        Action onClick,
        out Label price,
        float width = 440,
        float height = 150
    ) => parent.AddBuyButton("LevelUp", "collection_level_up", Tone.Green, onClick, out price, width, height);

    public static Button AddUnlockButton(this INode parent, Action onClick, out Label price) =>
        parent.AddBuyButton("Unlock", "collection_unlock", Tone.Purple, onClick, out price, width: 560);

    /// <summary>The tick on the corner of what is chosen or owned.</summary>
    public static Entity AddTick(this INode parent, float size = 60)
    {
        var disc = parent.AddIcon(Tone.Cream.Disc(), size).Named("Tick").Pin(Anchor.TopRight, -10, -10);
        disc.AddIcon("ui/icons/check", size * 0.68f).At(0, 2);
        return disc.Entity;
    }

    /// <summary>Darkens its parent under a padlock in the corner.</summary>
    public static Entity AddLockShade(this INode parent)
    {
        var shade = parent.AddShade(0.5f);
        shade.AddIcon("ui/icons/lock", 60).Pin(Anchor.TopRight, 8, 8);
        return shade;
    }

    public static Entity AddShade(this INode parent, float darkness) =>
        parent.AddImage("ui/kit/round").Named("Shade").Fill().Tinted(Palette.Ink.WithAlpha(darkness)).Entity;

    /// <summary>Lets code switch a face among some tones.</summary>
    public static ImageUI WithTones(this INode face, params Tone[] tones) =>
        face.Entity.Add(new ImageUI { updateImage = false, sprs = [.. tones.Select(Palette.Face)] });

    public static void ShowPrice(this Label label, string currencyIcon, int price) =>
        label.Text = $"{currencyIcon} {price.ToGroupedNumber()}";
}
