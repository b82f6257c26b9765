namespace Swarmwake.Game.Menu;

/// <summary>A red dot that asks its provider when it starts and after each of its events.</summary>
public sealed class NoticeNode : Component
{
    public INotice? target;
    public EventID[] eventsCatcher = [];

    /// <summary>Puts the dot on the corner of a button.</summary>
    public static NoticeNode AddTo(INode button, INotice target, params EventID[] events) =>
        button.AddDot().Entity.Add(new NoticeNode { target = target, eventsCatcher = events });

    public void Setup()
    {
        if (target is null)
            Log.Info(Entity.ToString());
        else
            Entity.SetActive(target.NoticeActivate());
    }

    public void OnEvent(object? value) => Setup();

    protected override void OnStart()
    {
        Setup();
        foreach (var id in eventsCatcher)
            EventDispatcher.AddEvent(id, OnEvent);
    }
}
