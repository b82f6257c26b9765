namespace Swarmwake.Game.Core;

/// <summary>The outside services of this launch. The wrappers in this folder are the game's way to them.</summary>
public static class Outside
{
    private static OutsideServices? services;

    static Outside() => Statics.OnReset(Close);

    public static OutsideServices Services =>
        services ?? throw new InvalidOperationException("The game has not been launched.");

    public static AppSettings Settings => Services.Settings;

    /// <summary>Opens the services for the device's data folder. On a simulated clock they answer on the next frame.</summary>
    /// <exception cref="StartupException">A settings file is malformed.</exception>
    public static void Open()
    {
        try
        {
            var folder = Device.Current.DataFolder;
            var settings = AppSettings.Load(Path.Combine(Content.Folder, AppSettings.FileName), folder);
            services = new OutsideServices(settings, folder, () => Clock.UtcNow, lockstep: Clock.IsSimulated);
        }
        catch (SettingsException malformed)
        {
            throw new StartupException(malformed.Message);
        }
    }

    public static void Close()
    {
        services?.Dispose();
        services = null;
    }
}
