namespace Swarmwake.Game.Menu;

/// <summary>A button that is only there while a condition holds. It is built switched on, and tests again after its events.</summary>
public abstract class UIActivate(params EventID[] events) : Component
{
    public abstract bool activate { get; }

    public void Setup() => Entity.SetActive(activate);

    protected override void OnStart()
    {
        Setup();
        foreach (var id in events)
            EventDispatcher.AddEvent(id, _ => Setup());
    }
}
