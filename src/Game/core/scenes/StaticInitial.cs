namespace Swarmwake.Game.Core;

/// <summary>Asks the device for what the game wants of it at launch. The frame rate needs no asking: it is always 60.</summary>
public static class StaticInitial
{
    private const string Notifications = "android.permission.POST_NOTIFICATIONS";

    public static void Init()
    {
        if (!Device.Current.HasPermission(Notifications))
            Device.Current.RequestPermission(Notifications);
    }
}
