namespace Swarmwake.Game.Run;

/// <summary>The wheel's pointer. It winds up, races, and then brakes so as to stop exactly on a given angle.</summary>
public sealed class Spin : Component
{
    private const float SecondsBeforeSpin = 0.5f;
    private const int WindUpFrames = 50;
    private const int BrakingFrames = 200;
    private const float DegreesPerFrame = 20;

    public required Entity pointer;
    public float speed = 1;

    /// <summary>1 for anticlockwise, -1 for clockwise.</summary>
    public int direction = 1;

    /// <summary>Real seconds at full speed.</summary>
    public float timeLife = 2;

    /// <summary>Gives the angle shown, after every move.</summary>
    public Action<float>? onSpin;

    private float angle;

    public bool spining { get; private set; }

    public void Action(float angle)
    {
        (spining, this.angle) = (true, angle);
        StartRoutine(IEAction());
    }

    /// <summary>Puts the pointer on its target at once.</summary>
    public void Skip()
    {
        StopAllRoutines();
        spining = false;
        SetAngle(angle);
    }

    public void SetAngle(float angle)
    {
        pointer.LocalRotation = Planar.Repeat((int)angle, 360);
        onSpin?.Invoke(pointer.LocalRotation);
    }

    protected override void OnDisable() => spining = false;

    private IEnumerator<Wait> IEAction()
    {
        yield return Wait.RealSeconds(SecondsBeforeSpin);
        var full = speed * DegreesPerFrame * direction;
        var shown = pointer.LocalRotation;
        for (var frame = 1; frame <= WindUpFrames + timeLife * Time.FramesPerSecond; frame++)
        {
            SetAngle(shown += full * MathF.Min(1, frame / (float)WindUpFrames));
            yield return Wait.NextFrame;
        }

        // Braking covers a known distance, so the pointer races on until it is that far from the target.
        var brakingStart = angle - full * (BrakingFrames - 1) / 2;
        while (MathF.Abs(Planar.DeltaAngle(shown, brakingStart)) > MathF.Abs(full))
        {
            SetAngle(shown += full);
            yield return Wait.NextFrame;
        }
        shown = brakingStart;
        for (var left = BrakingFrames - 1; left > 0; left--)
        {
            SetAngle(shown += full * left / BrakingFrames);
            yield return Wait.NextFrame;
        }
        Skip();
    }
}
