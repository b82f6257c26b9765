namespace Swarmwake.Engine.Storage;

/// <summary>The game cannot run, for a reason that the message explains to a player without a stack trace.</summary>
public class StartupException(string message) : Exception(message);
