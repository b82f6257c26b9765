namespace Swarmwake.Game.Core;

/// <summary>The scene's popups, which are its children. Any number may be on; each switches itself off.</summary>
public sealed class Popup_UIs : SceneSingleton<Popup_UIs>
{
    public readonly OrderedDictionary<string, Entity> dicPopups = [];

    /// <summary>Shows a popup in front of the others and gives its component, for the caller to fill.</summary>
    public static T? OpenPopup<T>(string name)
        where T : class
    {
        if (InstanceOrNull?.dicPopups.GetValueOrDefault(name) is not { } popup)
            return null;
        popup.SiblingIndex = int.MaxValue;
        popup.SetActive(true);
        return popup.Get<T>();
    }

    public static bool IsPopupOpening(string name) =>
        InstanceOrNull?.dicPopups.GetValueOrDefault(name) is { ActiveSelf: true };

    public static bool IsPopupOpening()
    {
        for (var i = 0; i < InstanceOrNull?.dicPopups.Count; i++)
            if (Instance.dicPopups.GetAt(i).Value.ActiveSelf)
                return true;
        return false;
    }

    /// <summary>Initialises every popup part on and below an entity, parents first.</summary>
    public void PushNoticeTo(Entity entity) =>
        entity.GetAllInChildren<IPopup>(includeInactive: true).ForEach(part => part.InitPopup());

    protected override void OnCreate()
    {
        foreach (var child in Entity.Children)
            dicPopups.Add(child.Name, child);
    }

    protected override void OnStart()
    {
        foreach (var popup in dicPopups.Values)
            PushNoticeTo(popup);
    }
}
