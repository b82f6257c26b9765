namespace Swarmwake.Engine;

/// <summary>Diagnostics. The host decides where they go; tests and tools fail on any error.</summary>
public static class Log
{
    public static event Action<string>? InfoWritten;
    public static event Action<string>? ErrorWritten;

    /// <summary>A caught exception, for a host that cannot carry on after some kinds.</summary>
    public static event Action<Exception>? Caught;

    public static void Info(string message) => InfoWritten?.Invoke(message);

    public static void Error(string message) => ErrorWritten?.Invoke(message);

    public static void Error(string during, Exception exception)
    {
        Error($"{during}: {exception}");
        Caught?.Invoke(exception);
    }

    /// <summary>Runs a callback of one argument whose failure must not take the caller down with it.</summary>
    public static void Guard<T>(string what, Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Error(what, exception);
        }
    }

    /// <summary>Runs a callback whose failure must not take the caller down with it.</summary>
    public static void Guard(string what, Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(what, exception);
        }
    }
}
