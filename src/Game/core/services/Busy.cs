namespace Swarmwake.Game.Core;

/// <summary>Keeps the busy overlay up for as long as a request runs.</summary>
public static class Busy
{
    /// <summary>Shows the overlay now. Hand the result to the request: it hides the overlay, then calls back.</summary>
    public static Action<T> Until<T>(Action<T>? callback)
    {
        GameLayout.ShowProcess(true);
        return answer =>
        {
            GameLayout.ShowProcess(false);
            callback?.Invoke(answer);
        };
    }
}
