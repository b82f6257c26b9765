namespace Swarmwake.Game.Menu;

/// <summary>Has a home button's red dot ask again whenever the player comes back to the tab: time passing posts no event.</summary>
public sealed class HomeDot(NoticeNode dot) : Component
{
    private bool hasStarted;

    public static void AddTo(Button button, INotice target, params EventID[] events) =>
        button.With(new HomeDot(NoticeNode.AddTo(button, target, events)));

    // A dot that was hidden before its own start would never subscribe.
    protected override void OnStart() => hasStarted = true;

    protected override void OnEnable()
    {
        if (hasStarted)
            dot.Setup();
    }
}
