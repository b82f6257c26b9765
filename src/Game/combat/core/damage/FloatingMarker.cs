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

    /// <summary>
    /// A crowd under six weapons rolls crits by the dozen; a few words read, a cloud of them buries the fight. Beyond
    /// this many of a kind on screen, or sooner than <see cref="Spacing"/> after the last, a new one is not shown.
    /// </summary>
    public const int MostShowing = 3;

    /// <summary>Seconds between two words of a kind, so that each pops up on its own.</summary>
    public const float Spacing = 0.15f;

    private static readonly List<FloatingMarker> Showing = [];
    private static readonly Dictionary<Template, double> LastShown = [];

    private float age;

    static FloatingMarker() => Statics.OnReset(LastShown.Clear);

    protected override void OnEnable()
    {
        Entity.SetParent(null);
        Entity.Rotation = 0;
        Position += Planar.Up * HeadHeight + Rng.Decor.InsideUnitCircle * Scatter;
        if (!HasRoom())
        {
            // Left to end at its first step, unseen.
            (age, look.Alpha) = (1, 0);
            return;
        }
        for (var i = Showing.Count - 1; i >= 0; i--)
        {
            var other = Showing[i].Entity;
            if (other.Template == Entity.Template && other.Position.DistanceTo(Position) < Elbowroom)
                other.SetActive(false);
        }
        Showing.Add(this);
        LastShown[Entity.Template!] = Time.Now;
        age = 0;
        Show();
    }

    private bool HasRoom()
    {
        var template = Entity.Template!;
        if (LastShown.TryGetValue(template, out var last) && Time.Now - last < Spacing)
            return false;
        var alike = 0;
        foreach (var other in Showing)
            if (other.Entity.Template == template)
                alike++;
        return alike < MostShowing;
    }

    protected override void OnDisable() => Showing.Remove(this);

    /// <summary>How many words of a kind are on screen.</summary>
    public static int CountShowing(Template template) => Showing.Count(marker => marker.Entity.Template == template);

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
        var scale = Planar.Lerp(PopScale, 1, age / PopShare);
        Entity.SetScale(scale);
        look.Alpha = Planar.Clamp01((1 - age) / FadeShare);
        KeepOnScreen(scale);
    }

    /// <summary>A word over a fighter at the edge of the view is pushed in, so that it is read whole.</summary>
    private void KeepOnScreen(float scale)
    {
        if (Camera.Main is not { } camera)
            return;
        var half = look switch
        {
            SpriteRenderer { Sprite: { } sprite } => sprite.Size / 2,
            Label label => label.TextSize / 2,
            _ => Vector2.Zero,
        };
        var reach = half * scale / Screen.PixelsPerUnit;
        var view = camera.View;
        var (low, high) = (view.Min + reach, view.Max - reach);
        Position = new Vector2(
            low.X > high.X ? view.Center.X : Math.Clamp(Position.X, low.X, high.X),
            low.Y > high.Y ? view.Center.Y : Math.Clamp(Position.Y, low.Y, high.Y)
        );
    }
}
