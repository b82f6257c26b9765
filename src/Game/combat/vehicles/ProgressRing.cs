namespace Swarmwake.Game.Combat;

/// <summary>A ring in the world that fills clockwise.</summary>
public sealed class ProgressRing(Sprite sprite) : Renderer
{
    public float FillAmount { get; set; }

    public override void Draw(DrawList list) =>
        list.AddRadial(sprite, ArtMatrix, sprite.Frame, Paint, Planar.Clamp01(FillAmount), true);
}
