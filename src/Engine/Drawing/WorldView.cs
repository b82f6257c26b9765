namespace Swarmwake.Engine.Drawing;

/// <summary>Draws the renderers that the main camera can see, back to front.</summary>
internal static class WorldView
{
    // A sort key holds, from its most significant end: layer, height among figures, order, depth and index.
    private const int HeightBits = 16;
    private const int OrderBits = 16;
    private const int DepthBits = 8;
    private const int IndexBits = 20;
    private const ulong IndexMask = (1 << IndexBits) - 1;
    private const float HeightStepsPerUnit = 256;
    private const float DepthStepsPerUnit = 10;

    private const int HolesAlwaysTolerated = 64;

    private static readonly List<Renderer?> Renderers = [];
    private static readonly List<ulong> Visible = [];
    private static int holes;

    public static void Add(Renderer renderer)
    {
        // A headless game never draws, so holes are closed here and not while drawing.
        if (holes > HolesAlwaysTolerated + Renderers.Count / 2)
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
                Visible.Add(SortKey(renderer, i, view));
        Visible.Sort();

        var alpha = list.Alpha;
        foreach (var key in Visible)
        {
            var renderer = Renderers[(int)(key & IndexMask)]!;
            list.Alpha = alpha * Spotlight.AlphaAt(renderer.DrawLayer, renderer.Position);
            renderer.DrawGuarded(list);
        }
        list.Alpha = alpha;
    }

    private static bool IsInView(Renderer renderer, Bounds view)
    {
        var matrix = renderer.Entity.WorldMatrix;
        var scale = MathF.Max(Math.Abs(matrix.M11) + Math.Abs(matrix.M12), Math.Abs(matrix.M21) + Math.Abs(matrix.M22));
        var reach = renderer.Reach;
        var isOnScreen =
            reach == float.PositiveInfinity
            || view.Grown(reach * scale / Screen.PixelsPerUnit).Contains(matrix.Translation);
        return isOnScreen && renderer.Entity.WorldDepth > Renderer.HiddenDepth;
    }

    private static ulong SortKey(Renderer renderer, int index, Bounds view)
    {
        var below = view.Center.Y - renderer.Position.Y - renderer.SortOffset;
        var key = (ulong)renderer.DrawLayer;
        key = Append(key, renderer.DrawLayer == DrawLayer.Figures ? below * HeightStepsPerUnit : 0, HeightBits);
        key = Append(key, renderer.Order, OrderBits);
        key = Append(key, -renderer.Entity.WorldDepth * DepthStepsPerUnit, DepthBits);
        return (key << IndexBits) | (uint)index;
    }

    /// <summary>Adds a field to the low end of a key, with zero in the middle of its range so that negatives sort first.</summary>
    private static ulong Append(ulong key, float signed, int bits)
    {
        var range = 1L << bits;
        return (key << bits) | (ulong)Math.Clamp((int)signed + range / 2, 0, range - 1);
    }

    private static void CloseHoles()
    {
        Renderers.RemoveAll(static renderer => renderer is null);
        for (var i = 0; i < Renderers.Count; i++)
            Renderers[i]!.ViewIndex = i;
        holes = 0;
    }
}
