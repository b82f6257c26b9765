namespace Swarmwake.Game.Menu;

/// <summary>A short message that hides itself again.</summary>
public sealed class ToastEventController : Component
{
    /// <summary>Seconds of game time.</summary>
    public float showTime = 1.8f;

    /// <summary>Adds one, switched off, in the middle of its parent.</summary>
    public static Entity AddTo(INode parent, string text)
    {
        var toast = parent.AddCard(780, 140).Named("Toast").Hidden().With(new PopIn()).With(new ToastEventController());
        toast.AddText(text, 38, 710, 100).Body().At(0, 4);
        return toast.Entity;
    }

    protected override void OnEnable() => StartRoutine(IEHide());

    private IEnumerator<Wait> IEHide()
    {
        yield return Wait.Seconds(showTime);
        Entity.SetActive(false);
    }
}
