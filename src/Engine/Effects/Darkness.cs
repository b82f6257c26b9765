namespace Swarmwake.Engine.Effects;

/// <summary>
/// Covers the view with its colour except where lights shine. It is a grid shaded at its corners, which stays in the
/// sprites' batch where a mask texture would need passes of its own.
/// </summary>
public sealed class Darkness : Renderer
{
    private const int Columns = 27;
    private const int Rows = 48;

    public Darkness() => (DrawLayer, Color) = (DrawLayer.Darkness, Color.Hex("#07051af5"));

    public override void Draw(DrawList list)
    {
        Span<Corner> below = stackalloc Corner[Columns + 1];
        Span<Corner> above = stackalloc Corner[Columns + 1];
        for (var row = 0; row <= Rows; row++)
        {
            for (var column = 0; column <= Columns; column++)
                above[column] = CornerAt(
                    list.View.Min + list.View.Size * new Vector2(column, row) / new Vector2(Columns, Rows)
                );
            for (var column = 0; row > 0 && column < Columns; column++)
                list.AddQuad(Atlas.White, [below[column], below[column + 1], above[column + 1], above[column]]);
            above.CopyTo(below);
        }
    }

    private Corner CornerAt(Vector2 point)
    {
        var dark = Alpha;
        foreach (var light in Light.Lit)
            dark *= 1 - light.BrightnessAt(point);
        return new Corner(point, new Vector2(0.5f), Color.WithAlpha(dark));
    }
}
