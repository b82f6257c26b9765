namespace Swarmwake.Game.Core;

/// <summary>Events for the install-attribution tracker.</summary>
public static class Attribution
{
    public static void SendEvent(string name, params ReadOnlySpan<(string Name, object Value)> values) =>
        Outside.Services.Attribution.Send(name, values);

    /// <summary>Every scene counts as a session; the first one ever also reports the installation.</summary>
    public static void SendSceneStart()
    {
        var record = ILaunchRecord.Saved;
        if (record.FirstOpen <= 0)
        {
            SendEvent("first_open");
            record.FirstOpen = 1;
        }
        SendEvent("session_start");
    }
}
