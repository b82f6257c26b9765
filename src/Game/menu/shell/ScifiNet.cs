namespace Swarmwake.Game.Menu;

/// <summary>Sweeps a scan line over the image beside it, with a random pause between sweeps, in real time.</summary>
public sealed class ScifiNet : Component
{
    /// <summary>Where a sweep starts and ends.</summary>
    public Vector2 range = new(-1, 1);

    /// <summary>The shortest and the longest pause.</summary>
    public Vector2 timeLoop = new(1, 5);
    public float speed = 1;

    protected override void OnEnable() => StartRoutine(IEScan(Require<ImageMaterial>()));

    private IEnumerator<Wait> IEScan(ImageMaterial material)
    {
        while (true)
        {
            for (var value = range.X; value < range.Y; )
            {
                value = Planar.MoveTowards(value, range.Y, speed * Time.RealDelta);
                material.SetFloat(MaterialValues.OffsetY, value);
                yield return Wait.NextFrame;
            }
            yield return Wait.RealSeconds(Rng.Decor.Range(timeLoop.X, timeLoop.Y));
        }
    }
}
