namespace Swarmwake.Game.Menu;

/// <summary>A picture fitted into a square. If it is that of a figure, the figure stands in for it and idles.</summary>
public sealed class LivingIcon : Component
{
    private Rig? figure;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            figure?.Entity.Destroy();
            figure = value is not null && Figure.Names.Contains(value.Name) ? AddFitted(value.Name) : null;
            Require<Image>().Sprite = figure is null ? value : null;
        }
    }

    public static LivingIcon AddTo(INode parent, float size) => parent.AddIcon(null, size).Entity.Add<LivingIcon>();

    private Rig AddFitted(string name)
    {
        var ink = Figure.Load(name).Bounds;
        var scale = this.Rect().Width / MathF.Max(ink.Size.X, ink.Size.Y);
        return this.AddFigure(name, scale).At(-ink.Center.X * scale, -ink.Center.Y * scale);
    }
}
