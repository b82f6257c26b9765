namespace Swarmwake.Game.Combat;

/// <summary>
/// Gives the hero's fall its moment before anything else happens: a burst where it stood, a jolt of the camera, and
/// the wreck, lit white and then red, toppling slowly as the light drains out of it.
/// </summary>
public sealed class HeroFall : Component
{
    /// <summary>The fall plays this much slower than its clip, so that it takes a good second.</summary>
    public const float Slowness = 0.65f;

    public const float Seconds = 1.3f;

    private const float ShakeSeconds = 0.6f;

    private static readonly Color Ember = Color.Hex("#ff6a6a");
    private static readonly Color Faded = Color.Hex("#b9b3d6");

    public static readonly Template Moment = new(
        "HeroFall",
        fall =>
        {
            fall.Add<HeroFall>();
            fall.AddChild("Blast", blast => blast.AddBlast(Hue.Fire, "effects/star")).SetScale(1.6f);
        }
    );

    public Rig? rig;

    private float elapsed;

    /// <summary>Plays the moment over a fallen hero's wreck, which must already be falling.</summary>
    public static void Over(Rig wreck)
    {
        wreck.TimeScale = Slowness;
        PoolingManager.Spawn<HeroFall>(Moment, wreck.Position).rig = wreck;
    }

    protected override void OnEnable()
    {
        (elapsed, rig) = (0, null);
        CameraVibrate.Vibrate(ShakeSeconds);
    }

    protected override void OnLateUpdate()
    {
        if (rig is null)
            return;
        elapsed += Time.Delta;
        var left = Planar.Clamp01(1 - elapsed / Seconds);
        rig.Paint.Flash = MathF.Max(0, left * 3 - 2);
        rig.Color = Color.Lerp(Faded, Color.Lerp(Color.White, Ember, MathF.Min(1, left * 1.5f)), left);
        if (left == 0)
            Entity.SetActive(false);
    }
}
