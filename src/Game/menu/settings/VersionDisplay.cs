namespace Swarmwake.Game.Menu;

/// <summary>Writes the installed version on the label beside it.</summary>
public sealed class VersionDisplay : Component
{
    protected override void OnStart() => Require<Label>().Localize("settings_version", GameVersion.Installed);
}
