namespace Swarmwake.Game.Menu;

/// <summary>A hero standing in a menu, who shows off on arrival and again every now and then.</summary>
public sealed class HeroPreview : Component
{
    private const float ShortestRest = 5;
    private const float LongestRest = 10;

    /// <summary>"AndorPreview" and its fellows: about 185 pixels tall, feet on the origin.</summary>
    public static readonly Template[] Heroes =
    [
        .. new[] { "Andor", "Raphen", "Woodie", "Fiden", "Hadad", "Sawber", "Kanika", "Grove", "Rylai" }.Select(Of),
    ];

    public string clipIdle = "idle";
    public string clipAction = "action";

    protected override void OnEnable() => StartRoutine(ShowOff());

    private static Template Of(string name) =>
        new(
            $"{name}Preview",
            root => root.AddFigure($"heroes/{name.ToLowerInvariant()}").With(new HeroPreview()).StartClip = null
        );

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
