namespace Swarmwake.Game.Combat;

/// <summary>Pops up, rises and fades. It lets go of the fighter it was put on, to outlast a killing blow.</summary>
public sealed class FloatingMarker(Renderer look) : Component
{
    private const float Life = 0.6f;
    private const float PopShare = 0.2f;
    private const float PopScale = 1.6f;
    private const float FadeShare = 0.3f;
    private const float HeadHeight = 0.9f;
    private const float RiseSpeed = 1.4f;
    private const float Scatter = 0.2f;

    /// <summary>A blade that keeps a critical roll would bury a crowd in words, so each replaces its like this near.</summary>
    private const float Elbowroom = 1.3f;

    private static readonly List<FloatingMarker> Showing = [];

    private float age;

    protected override void OnEnable()
    {
        Entity.SetParent(null);
        Entity.Rotation = 0;
        Position += Planar.Up * HeadHeight + Rng.Decor.InsideUnitCircle * Scatter;
        for (var i = Showing.Count - 1; i >= 0; i--)
        {
            var other = Showing[i].Entity;
            if (other.Template == Entity.Template && other.Position.DistanceTo(Position) < Elbowroom)
                other.SetActive(false);
        }
        Showing.Add(this);
        age = 0;
        Show();
    }

    protected override void OnDisable() => Showing.Remove(this);

    protected override void OnUpdate()
    {
        age += Time.Delta / Life;
        Position += Planar.Up * (RiseSpeed * (1 - age) * Time.Delta);
        Show();
        if (age >= 1)
            Entity.SetActive(false);
    }

    private void Show()
    {
        Entity.SetScale(Planar.Lerp(PopScale, 1, age / PopShare));
        look.Alpha = Planar.Clamp01((1 - age) / FadeShare);
    }
}
