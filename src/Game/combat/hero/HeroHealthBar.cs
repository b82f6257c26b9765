namespace Swarmwake.Game.Combat;

/// <summary>
/// The hero's health bar: big enough to read at a glance, and a hit shows on it. The lost health stays as a pale
/// chunk for a moment before it drains away, and the bar flashes and swells.
/// </summary>
public sealed class HeroHealthBar : Component
{
    /// <summary>How long the lost chunk lingers before it drains.</summary>
    public const float ChunkHoldSeconds = 0.35f;

    /// <summary>Of the whole bar per second.</summary>
    public const float ChunkDrainRate = 1.2f;

    private const float FlashSeconds = 0.3f;
    private const float Swell = 0.18f;

    private static readonly Color Healthy = Color.Hex("#6ff060");
    private static readonly Color Low = Color.Hex("#ffc83d");
    private static readonly Color Danger = Color.Hex("#ff4f5a");
    private static readonly Color Chunk = Color.Hex("#fff6e3");

    public required Base_Data data;
    public required SpriteRenderer fill;
    public required SpriteRenderer chunk;
    public required SpriteRenderer frame;

    private Vector2 restScale;
    private float hold;
    private float flash;

    /// <summary>The share of health that the pale chunk still shows.</summary>
    public float ChunkFill => chunk.Fill;

    /// <summary>Builds the bar under the hero's feet, on the hero's own layer.</summary>
    public static Blood Add(Entity hero, float y)
    {
        var bar = hero.AddChild("HealthBar", active: false).At(0, y);
        var content = bar.AddChild("Content");
        var frame = content.Add(new SpriteRenderer("run/herobar/frame", DrawLayer.Focus, HeroBody.BarOrder));
        var chunk = content.Add(
            new SpriteRenderer("run/herobar/fill", DrawLayer.Focus, HeroBody.BarOrder + 1) { Color = Chunk }
        );
        var fill = content.Add(
            new SpriteRenderer("run/herobar/fill", DrawLayer.Focus, HeroBody.BarOrder + 2) { Color = Healthy }
        );
        var blood = bar.Add(new Blood { hpBar = fill });
        content.Add(
            new HeroHealthBar
            {
                data = hero.Require<Base_Data>(),
                fill = fill,
                chunk = chunk,
                frame = frame,
            }
        );
        bar.SetActive(true);
        return blood;
    }

    protected override void OnCreate()
    {
        restScale = Entity.LocalScale;
        data.onHpChanged += OnHpChanged;
    }

    protected override void OnEnable() => (chunk.Fill, hold, flash) = (fill.Fill, 0, 0);

    private void OnHpChanged(float hpCurrent, float hpMax)
    {
        var share = Planar.Clamp01(hpCurrent / hpMax);
        fill.Color =
            share > 0.5f ? Healthy
            : share > 0.25f ? Low
            : Danger;
        if (share >= chunk.Fill)
        {
            chunk.Fill = share;
            return;
        }
        (hold, flash) = (ChunkHoldSeconds, FlashSeconds);
    }

    protected override void OnLateUpdate()
    {
        if (hold > 0)
            hold -= Time.Delta;
        else
            chunk.Fill = MathF.Max(fill.Fill, chunk.Fill - ChunkDrainRate * Time.Delta);
        flash = MathF.Max(0, flash - Time.Delta);
        var strength = flash / FlashSeconds;
        fill.Paint.Flash = frame.Paint.Flash = strength * 0.8f;
        Entity.LocalScale = restScale * (1 + Swell * strength);
    }
}
