namespace Swarmwake.Game.Core;

/// <summary>Flies one icon along a curve and then straight into its target, in real time.</summary>
public sealed class EffectMove : Component
{
    private const float StartAlpha = 0.5f;
    private const float HomingFactor = 5;

    public Action? onEnd;

    public void Move(Vector2 positionMediate, Entity end, float speed) =>
        StartRoutine(IEMove(positionMediate, end, speed));

    private IEnumerator<Wait> IEMove(Vector2 middle, Entity target, float speed)
    {
        var picture = Require<Renderer>();
        var samples = Bezier.GetBezier([Position, middle, target.Position], speed * Time.RealDelta);
        for (var i = 0; i < samples.Count; i++)
        {
            (Position, picture.Alpha) = (samples[i], MathF.Min(1, StartAlpha + i / (float)samples.Count));
            yield return Wait.NextFrame;
        }

        // Compared here and not read back, as a trip through the canvas's scale would round it.
        for (var place = Position; place != target.Position; )
        {
            Position = place = Planar.MoveTowards(place, target.Position, speed * HomingFactor * Time.RealDelta);
            yield return Wait.NextFrame;
        }
        onEnd?.Invoke();
        Entity.SetActive(false);
    }
}
