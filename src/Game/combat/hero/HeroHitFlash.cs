namespace Swarmwake.Game.Combat;

/// <summary>
/// Makes every hit show on the hero itself: the figure blinks pale, then blushes red as it fades. The blink keeps the
/// ink outline, so that a hero hit over and over in a crowd still stands out.
/// </summary>
public sealed class HeroHitFlash : Component
{
    public const float Seconds = 0.28f;

    private static readonly Color Blush = Color.Hex("#ff8a8a");

    public required Rig rig;

    private float left;

    /// <summary>From 1, just hit, to 0, as it was.</summary>
    public float Strength => left / Seconds;

    protected override void OnCreate() => Require<Base_TakeDamage>().onHitted += () => left = Seconds;

    protected override void OnEnable() => left = 0;

    protected override void OnLateUpdate()
    {
        if (left <= 0 && rig.Paint.Lift == 0)
            return;
        left = MathF.Max(0, left - Time.Delta);
        var strength = Strength;
        // Pale first, while the blow lands, then the red that lingers.
        rig.Paint.Lift = left > 0 ? MathF.Max(0.001f, strength * 2 - 1) : 0;
        rig.Color = Color.Lerp(Color.White, Blush, MathF.Min(1, strength * 2));
    }
}
