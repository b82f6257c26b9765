namespace Swarmwake.Game.Data;

/// <summary>Applies the saved graphics setting as the share of the window's pixels that the game is drawn at.</summary>
public sealed class GraphicManager : SceneSingleton<GraphicManager>
{
    /// <summary>The full resolution, which the setting scales.</summary>
    public static Vector2 resolution => Screen.Size;

    public static void CreateInstance()
    {
        if (InstanceOrNull is null)
            PersistentService.Create("Graphic-System", new GraphicManager());
    }

    public static void OnGraphicChanged(object? value) =>
        Device.Current.RenderScale = value switch
        {
            1 => 0.7f,
            2 => 0.85f,
            _ => 1,
        };

    protected override void OnStart()
    {
        // The bus forgets its listeners at every scene change.
        Scene.Loaded += Listen;
        Listen();
        OnGraphicChanged(GameDatas.Graphic);
    }

    private static void Listen() => EventDispatcher.AddEvent(EventID.GraphicChanged, OnGraphicChanged);
}
