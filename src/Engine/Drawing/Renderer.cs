namespace Swarmwake.Engine.Drawing;

/// <summary>
/// A component that can be seen. In the world it is sorted by layer and order; under a canvas it is drawn in tree
/// order, and one unit of its own is then one reference pixel instead of one world unit.
/// </summary>
public abstract class Renderer : Component, IFadeable
{
    /// <summary>An entity at this depth or nearer is behind the camera.</summary>
    public const float HiddenDepth = -100;

    public DrawLayer DrawLayer { get; set; } = DrawLayer.Figures;

    /// <summary>Within a layer, higher is in front. Among figures it only settles ties in y.</summary>
    public int Order { get; set; }

    /// <summary>Among figures, sorts as if it stood this much higher.</summary>
    public float SortOffset { get; set; }

    /// <summary>Tint, grey, flash, shine and glow.</summary>
    public Paint Paint = Paint.Plain;

    public Color Color
    {
        get => Paint.Tint;
        set => Paint.Tint = value;
    }

    public float Alpha
    {
        get => Paint.Tint.A;
        set => Paint.Tint = Paint.Tint.WithAlpha(value);
    }

    /// <summary>How far it reaches from its entity, in reference pixels before scaling, so that it can be skipped off screen.</summary>
    public virtual float Reach => float.PositiveInfinity;

    /// <summary>Takes art measured in reference pixels to world units.</summary>
    protected Matrix3x2 ArtMatrix => Entity.IsUi ? Entity.WorldMatrix : ArtToUnits * Entity.WorldMatrix;

    internal int ViewIndex { get; set; }

    private static Matrix3x2 ArtToUnits => Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit);

    /// <summary>Adds its quads. Must not change the game, as a headless run never draws.</summary>
    public abstract void Draw(DrawList list);

    /// <summary>A renderer that fails is logged and left out; the rest of the picture is still drawn.</summary>
    internal void DrawGuarded(DrawList list)
    {
        try
        {
            Draw(list);
        }
        catch (Exception exception)
        {
            Log.Error($"Drawing {this}", exception);
        }
    }

    protected override void OnEnable() => WorldView.Add(this);

    protected override void OnDisable() => WorldView.Remove(this);
}
