/*
 * Works out each speck's place afresh at every draw from its random start, its pace and the clock,
 * so no state changes between frames.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Specks that drift on the wind. They wrap around the view, so a few dozen fill any map.</summary>
public sealed class Motes : Renderer
{
    private const int Count = 44;
    private const float Wobble = 0.3f;
    /// <summary>
    /// The box, centred on the view, that the specks fill; a larger view would show empty edges.
    /// </summary>
    private static readonly Vector2 Span = new(15, 26);

    private readonly Sprite speck = "effects/dot";
    private readonly Vector2 wind;
    private readonly (Vector2 Start, float Pace)[] motes = new (Vector2, float)[Count];

    public Motes(Vector2 wind)
    {
        (this.wind, DrawLayer) = (wind, DrawLayer.Effects);
        for (var i = 0; i < Count; i++)
            motes[i] = (Rng.Decor.InsideSquare(0.5f) * Span, Rng.Decor.Range(0.6f, 1.3f));
    }

    public override void Draw(DrawList list)
    {
        const float Width = 0.1f;
        var corner = list.View.Center - Span / 2;
        var now = (float)Time.Now;
        foreach (var (start, pace) in motes)
        {
            var at = start + wind * pace * now + new Vector2(Wobble * MathF.Sin(now * pace + start.Y), 0) - corner;
            // Wrapping is relative to the box's corner: an X offset of 16.2 in a width of 15 lands
            // at 1.2.
            var wrapped = corner + new Vector2(Planar.Repeat(at.X, Span.X), Planar.Repeat(at.Y, Span.Y));
            list.Add(speck, Matrix3x2.Identity, Bounds.Around(wrapped, new Vector2(Width * pace)), Paint);
        }
    }
}
