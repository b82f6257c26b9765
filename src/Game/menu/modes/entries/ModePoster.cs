namespace Swarmwake.Game.Menu;

/// <summary>The picture of a side mode: its banner as the horizon, over a stretch of ground for a cast to stand on.</summary>
/// <param name="zone">The sheet under zones/ that the ground and the props come from.</param>
public sealed class ModePoster(Sprite banner, string zone, float height)
{
    /// <summary>The heights at which a board of three entries, or of two, is full while they are folded.</summary>
    public const float OneOfThree = 556;
    public const float OneOfTwo = 844;

    private const float Border = 8;

    /// <summary>Enlarged until its rounded corners are cut off, which leaves its lower outline as the horizon.</summary>
    private const float BannerScale = 1.07f;

    private Entity cast = null!;

    public Entity AddTo(INode list)
    {
        var poster = list.AddBox("Poster", ModeEntry.Width, height);
        var ground = poster.AddImage($"zones/{zone}/ground").Fill(Border).Clipping();
        ground.Tiled = true;
        ground.AddImage("ui/kit/fade").Fill().Tinted(Palette.Ink.WithAlpha(0.45f));
        var size = banner.Size * BannerScale;
        ground.AddImage(banner, size.X, size.Y).Pin(Anchor.Top, 0, -16);
        cast = ground.AddBox("Cast").Pin(Anchor.Bottom);
        poster.AddImage("ui/kit/frame").Fill(-4).Tinted(Palette.Ink);
        return poster;
    }

    /// <summary>A place for feet, in pixels from the middle of the bottom edge. Add what stands further back first.</summary>
    public Entity AddSpot(float x, float y, float scale) => cast.AddBox("Spot").At(x, y).Scaled(scale);

    public void AddProp(string name, float x, float y, float scale = 1) =>
        AddSpot(x, y, scale).Add(new SpriteRenderer($"zones/{zone}/{name}"));

    /// <summary>Figures face the middle.</summary>
    public void AddFigure(string figure, float x, float y, float scale = 1) =>
        AddSpot(x, y, scale).AddFigure(figure).FlipX = x > 0;

    /// <summary>The player's own hero.</summary>
    public void AddHero(float x, float y, float scale = 1) => AddSpot(x, y, scale).Add<SelectedHeroFigure>();
}
