namespace Swarmwake.Engine.Effects;

/// <summary>A ribbon left behind its entity, which tapers to nothing unless an end width is given.</summary>
public sealed class TrailRenderer : LineRenderer
{
    private readonly List<double> laidAt = [];

    public TrailRenderer() => (EndWidth, DrawLayer, Order) = (0, DrawLayer.Shots, -1);

    /// <summary>How many game seconds of the path it shows.</summary>
    public float Duration { get; set; } = 0.2f;

    public void Clear()
    {
        Points.Clear();
        laidAt.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (Points.Count == 0 || Points[0] != Position)
        {
            Points.Insert(0, Position);
            laidAt.Insert(0, Time.Now);
        }
        while (laidAt.Count > 0 && Time.Now - laidAt[^1] > Duration)
        {
            Points.RemoveAt(Points.Count - 1);
            laidAt.RemoveAt(laidAt.Count - 1);
        }
    }
}
