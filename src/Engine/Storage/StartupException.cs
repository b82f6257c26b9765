namespace Swarmwake.Engine.Storage;

/// <summary>The game cannot run, for a reason that the message explains to a player without a stack trace.</summary>
public class StartupException(string message) : Exception(message);

/// <summary>A content file is missing or malformed.</summary>
public sealed class ContentException(string file, string problem) : StartupException($"content/{file}: {problem}");
