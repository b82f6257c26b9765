namespace Swarmwake.Game.Core;

/// <summary>Merges text tables.</summary>
public static class Extension
{
    /// <summary>A key that the target already has keeps its text, and is logged.</summary>
    public static void AddRange(this Dictionary<string, string> target, Dictionary<string, string> source)
    {
        foreach (var (key, text) in source)
            if (!target.TryAdd(key, text))
                Log.Info(key);
    }
}
