namespace Swarmwake.Engine.Drawing;

/// <summary>Draws the renderers that the main camera can see, back to front.</summary>
internal static class WorldView
{
    private const int IndexBits = 20;
    private static readonly List<Renderer?> Renderers = [];
    private static readonly List<ulong> Visible = [];
    private static int holes;

    public static void Add(Renderer renderer)
    {
        // A headless game never draws, so holes are closed here and not while drawing.
        if (holes > 64 + Renderers.Count / 2)
            CloseHoles();
        renderer.ViewIndex = Renderers.Count;
        Renderers.Add(renderer);
    }

    public static void Remove(Renderer renderer)
    {
        Renderers[renderer.ViewIndex] = null;
        holes++;
    }

    public static void Draw(DrawList list)
    {
        list.LookAt(Camera.Main?.Position ?? default, Camera.Main?.Size ?? Camera.DefaultSize);
        var view = list.View;

        Visible.Clear();
        for (var i = 0; i < Renderers.Count; i++)
            if (Renderers[i] is { Entity.IsUi: false } renderer && IsInView(renderer, view))
                Visible.Add(SortKey(renderer, view) << IndexBits | (uint)i);
        Visible.Sort();

        foreach (var key in Visible)
            Renderers[(int)(key & (1 << IndexBits) - 1)]!.DrawGuarded(list);
    }

    private static bool IsInView(Renderer renderer, Bounds view)
    {
        var matrix = renderer.Entity.WorldMatrix;
        var scale = MathF.Max(Math.Abs(matrix.M11) + Math.Abs(matrix.M12), Math.Abs(matrix.M21) + Math.Abs(matrix.M22));
        var reach = renderer.Reach;
        return (
                reach == float.PositiveInfinity
                || view.Grown(reach * scale / Screen.PixelsPerUnit).Contains(matrix.Translation)
            )
            && renderer.Entity.WorldDepth > Renderer.HiddenDepth;
    }

    // From the most significant end: layer (4 bits), height among figures (16), order (16), depth (8).
    private static ulong SortKey(Renderer renderer, Bounds view)
    {
        var below = view.Center.Y - renderer.Position.Y - renderer.SortOffset;
        var height = renderer.DrawLayer == DrawLayer.Figures ? Bits(below * 256, 16) : 0;
        return (ulong)renderer.DrawLayer << 40
            | height << 24
            | Bits(renderer.Order, 16) << 8
            | Bits(-renderer.Entity.WorldDepth * 10, 8);
    }

    private static ulong Bits(float signed, int count) =>
        (ulong)Math.Clamp((int)signed + (1L << count - 1), 0, (1 << count) - 1);

    private static void CloseHoles()
    {
        Renderers.RemoveAll(static renderer => renderer is null);
        for (var i = 0; i < Renderers.Count; i++)
            Renderers[i]!.ViewIndex = i;
        holes = 0;
    }
}
