/*
 * Shows one zone at a time in a framed window. AddTo builds the window empty, and Show fills it
 * and may be called again: ground and name are overwritten, while the figures under cast are
 * destroyed and rebuilt.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A window on a zone: its name over its ground, with two of its trees and two of its residents.</summary>
public sealed class StageVignette : Component
{
    private Image ground = null!;
    private Label zoneName = null!;
    private Entity cast = null!;

    public static StageVignette AddTo(Entity parent, float width, float height)
    {
        var root = parent.AddBox("Vignette", width, height);
        var vignette = root.Add<StageVignette>();
        vignette.ground = root.AddImage(null, 0, 0).Fill(12).Clipping();
        vignette.ground.Tiled = true;
        vignette.cast = vignette.ground.AddBox("Cast").At(0, -height * 0.36f);
        root.AddImage("ui/kit/frame").Fill().Tinted(Palette.Slate);
        vignette.zoneName = root.AddText("", 38, 440).Pin(Anchor.Bottom, 0, 26);
        return vignette;
    }

    public void Show(int zone)
    {
        // Zones count from 1 and the list from 0, so zone 0 is out of range.
        var plan = MapPlan.Zones[zone - 1];
        var look = ZoneLook.Of(plan.look);
        ground.Sprite = look.ground;
        zoneName.Localize(plan.nameKey);
        foreach (var old in cast.GetChilds())
            old.Destroy();
        // Entry 0 goes left and entry 1 right, so a zone needs at least two border sprites and two
        // residents.
        foreach (var (index, side) in new[] { -1, 1 }.Index())
        {
            cast.AddChild("Prop").At(side * 385, 10).Scaled(0.8f).Add(new SpriteRenderer(look.border[index]));
            cast.AddFigure(plan.residents[index]).At(side * 280, 10).FlipX = side > 0;
        }
    }
}
