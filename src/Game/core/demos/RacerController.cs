namespace Swarmwake.Game.Core;

/// <summary>The demo car: W or the mouse button drives, Space drives faster, A and D steer.</summary>
public sealed class RacerController : SceneSingleton<RacerController>
{
    private const float DegreesPerSecond = 45;
    private const float Acceleration = 35;
    private const float Cruise = 70;
    private const float Boost = 120;

    public float speed;

    private AudioSource audioSource = null!;

    public static RacerController? instance => InstanceOrNull;

    public static float PitchAt(float speed) => speed / 70 + 0.5f;

    /// <summary>The camera calls this, so that it never lags a frame behind.</summary>
    public void Drive()
    {
        var wanted =
            !Input.IsHeld(Key.W) && !Input.PointerIsDown ? 0
            : Input.IsHeld(Key.Space) ? Boost
            : Cruise;
        speed = Planar.MoveTowards(speed, wanted, Acceleration * Time.Delta);
        Entity.Rotation += Input.Axis(Key.D, Key.A) * DegreesPerSecond * Time.Delta;
        Position += Entity.Up * speed * Time.Delta;
        audioSource.Pitch = PitchAt(speed);
    }

    protected override void OnStart() => (audioSource = Require<AudioSource>()).Play();
}
