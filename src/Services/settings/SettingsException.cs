namespace Swarmwake.Services;

/// <summary>A settings file can't be used. The message is one line, fit to show as it is.</summary>
public sealed class SettingsException(string file, string fault) : Exception($"Can't use {file}: {fault}.");
