namespace Swarmwake.Game.Core;

/// <summary>Now and then sweeps a band of light across the picture beside it, in real time.</summary>
public sealed class Shiny : Component
{
    private const float StepPerFrame = 0.04f;
    private const int ShortestPause = 5;
    private const int LongestPause = 9;

    public bool randomShine = true;
    public float speedLight = 1;

    /// <summary>The pause between sweeps when it is not random.</summary>
    public float timeRepeat;

    /// <summary>
    /// What the band is drawn on, taken the first time it is switched on: the picture beside it, whose paint is its
    /// own, so that no other picture shines with it.
    /// </summary>
    public Renderer? material;

    protected override void OnEnable()
    {
        material ??= Require<Renderer>();
        material.Paint.Shine = 0;
        StopAllRoutines();
        StartRoutine(IEShine(material));
    }

    private IEnumerator<Wait> IEShine(Renderer picture)
    {
        while (true)
        {
            yield return Wait.RealSeconds(randomShine ? Rng.Decor.Range(ShortestPause, LongestPause + 1) : timeRepeat);
            for (var frame = 0; frame * speedLight * StepPerFrame < 1; frame++)
            {
                picture.Paint.Shine = frame * speedLight * StepPerFrame;
                yield return Wait.NextFrame;
            }
            picture.Paint.Shine = 0;
            yield return Wait.NextFrame;
        }
    }
}
