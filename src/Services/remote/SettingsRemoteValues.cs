/*
 * Keeps fetched values apart from the visible ones, so that a fetch shows in AllValues only after
 * ActivateAsync has copied it there.
 */
namespace Swarmwake.Services;

/// <summary>Remote values whose "remote" side is the settings file.</summary>
public sealed class SettingsRemoteValues(AppSettings settings) : IRemoteValues
{
    private readonly Dictionary<string, RemoteValue> values = [];
    private Dictionary<string, RemoteValue> fetched = [];

    public IReadOnlyDictionary<string, RemoteValue> AllValues => values;

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        // TryAdd keeps what is there, so defaults that are set late can't undo an activated value.
        foreach (var (key, value) in defaults)
            values.TryAdd(key, RemoteValue.From(value));
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheAge)
    {
        fetched = settings.RemoteValues.ToDictionary(pair => pair.Key, pair => RemoteValue.From(pair.Value));
        return Task.CompletedTask;
    }

    public Task ActivateAsync()
    {
        // A key that the fetch lacks keeps its earlier activated value or default.
        foreach (var (key, value) in fetched)
            values[key] = value;
        return Task.CompletedTask;
    }
}
