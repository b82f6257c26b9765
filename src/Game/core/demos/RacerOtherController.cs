namespace Swarmwake.Game.Core;

/// <summary>Traffic in the car demo. A car that is left far behind, or gets far ahead, turns up on the other side.</summary>
public sealed class RacerOtherController : Component
{
    private const float Earshot = 100;
    private const float Horizon = 300;

    private AudioSource audioSource = null!;
    private float speed;

    protected override void OnStart()
    {
        speed = Rng.Game.Range(30, 60);
        audioSource = Require<AudioSource>();
        audioSource.Pitch = RacerController.PitchAt(speed);
        audioSource.Play();
    }

    protected override void OnUpdate()
    {
        Position += Entity.Up * speed * Time.Delta;
        var fromPlayer = Position - RacerController.Instance.Position;
        audioSource.Volume = Planar.Clamp01(1 - fromPlayer.Length() / Earshot);
        if (Math.Abs(fromPlayer.Y) > Horizon)
            Position += Planar.Down * Math.Sign(fromPlayer.Y) * Rng.Game.Range(150f, 450f);
    }
}
