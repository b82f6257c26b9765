namespace Swarmwake.Engine.Storage;

/// <summary>A content file is missing or malformed.</summary>
public sealed class ContentException(string file, string problem) : StartupException($"content/{file}: {problem}");
