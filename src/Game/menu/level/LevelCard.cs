namespace Swarmwake.Game.Menu;

/// <summary>A difficulty's card, on the level board or in a side mode: its tile, its highlight and the star that marks it as won.</summary>
public abstract class LevelCard : Component
{
    private static readonly (Tone Tone, string Icon)[] Looks =
    [
        (Tone.Green, "ui/icons/sword"),
        (Tone.Orange, "ui/icons/battle"),
        (Tone.Red, "ui/icons/skull"),
    ];

    public GameLevel gameLevel;
    public Entity selectedObj = null!;
    public Entity starObj = null!;
    public ImageUI imageUI = null!;
    public ImageMaterial icon = null!;
    public bool activate = true;

    private Entity lockObj = null!;

    /// <param name="state">-1 when its star is earned, 0 when it is the next to win, 1 when it is locked.</param>
    public void Setup(int state)
    {
        activate = state <= 0;
        starObj.SetActive(state < 0);
        lockObj.SetActive(!activate);
        imageUI.SetIndex(activate ? 0 : 1);
        icon.SetFloat(MaterialValues.Grey, activate ? 0 : 1);
    }

    public bool IsActivate() => activate;

    public virtual void Selected(bool value) => selectedObj.SetActive(value);

    public abstract void Select();

    /// <summary>Builds the card's tile, a button named after the difficulty.</summary>
    protected Image AddTile(INode parent, float width, float height, string nameKey)
    {
        var (tone, picture) = Looks[(int)gameLevel];
        var tile = parent.AddImage(tone.Face(), width, height);
        imageUI = tile.Entity.Add(new ImageUI { sprs = [tone.Face(), Tone.Slate.Face()], updateImage = false });
        tile.AddGlow(Color.White.WithAlpha(0.5f), height).At(0, height * 0.12f);
        icon = tile.AddIcon(picture, height * 0.54f).At(0, height * 0.12f).Entity.Add<ImageMaterial>();
        tile.AddLabel(nameKey, height * 0.16f, width - 24).At(0, height * -0.27f);
        selectedObj = tile.AddHighlight().Hidden().Entity;
        starObj = tile.AddIcon("ui/icons/star", 76).Pin(Anchor.TopRight, 8, 8).Hidden().Entity;
        lockObj = tile.AddIcon("ui/icons/lock", 70).Pin(Anchor.TopRight, 10, 12).Hidden().Entity;
        tile.AsButton($"{gameLevel}", Select);
        return tile;
    }
}
