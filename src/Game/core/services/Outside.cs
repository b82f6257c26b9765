namespace Swarmwake.Game.Core;

/// <summary>The outside services of this launch. The wrappers in this folder are the game's way to them.</summary>
public static class Outside
{
    private static OutsideServices? services;

    static Outside() => Statics.OnReset(Close);

    /// <summary>Opened for the device's data folder at first use.</summary>
    /// <exception cref="SettingsException">A settings file is malformed.</exception>
    public static OutsideServices Services => services ??= Open();

    public static AppSettings Settings => Services.Settings;

    /// <summary>Lets the last writes arrive and closes the database. A host calls it at exit.</summary>
    public static void Close()
    {
        services?.Dispose();
        services = null;
    }

    private static OutsideServices Open()
    {
        var folder = Device.Current.DataFolder;
        var settings = AppSettings.Load(Path.Combine(Content.Folder, AppSettings.FileName), folder);
        return new OutsideServices(settings, folder, () => Clock.UtcNow, lockstep: Clock.IsSimulated);
    }
}
