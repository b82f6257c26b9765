namespace Swarmwake.Game.Weapons;

/// <summary>A hero standing in a menu, who shows off on arrival and again every now and then.</summary>
public sealed class HeroPreview : Component
{
    private const float ShortestRest = 5;
    private const float LongestRest = 10;

    public string clipIdle = "idle";
    public string clipAction = "action";

    /// <summary>"AndorPreview" and its fellows: about 185 pixels tall, feet on the origin.</summary>
    public static Template Of(string name) =>
        new(
            $"{name}Preview",
            root => root.AddFigure($"heroes/{name.ToLowerInvariant()}").With(new HeroPreview()).StartClip = null
        );

    protected override void OnEnable() => StartRoutine(ShowOff());

    private IEnumerator<Wait> ShowOff()
    {
        var rig = Require<Rig>();
        while (true)
        {
            rig.Play(clipAction);
            yield return Wait.Seconds(rig.Length(clipAction));
            rig.Play(clipIdle, loop: true);
            yield return Wait.Seconds(Rng.Decor.Range(ShortestRest, LongestRest));
        }
    }
}
