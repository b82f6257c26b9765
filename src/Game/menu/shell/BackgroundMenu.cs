namespace Swarmwake.Game.Menu;

/// <summary>Keeps a backdrop in step with scrolled content, but never lets it rise off the bottom of the view.</summary>
public sealed class BackgroundMenu : Component
{
    public required Rect content;

    protected override void OnEnable() => StartRoutine(IEFollow());

    // After the late updates, in which a scroll view's inertia moves the content.
    private IEnumerator<Wait> IEFollow()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            var place = content.AnchoredPosition;
            this.Rect().AnchoredPosition = place with { Y = MathF.Min(place.Y, 0) };
        }
    }
}
