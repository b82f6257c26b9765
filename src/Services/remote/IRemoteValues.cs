namespace Swarmwake.Services;

/// <summary>Values that can be changed without a new build. Fetched values count only once they are activated.</summary>
public interface IRemoteValues
{
    /// <summary>Every key's activated value, or its default where none was activated.</summary>
    IReadOnlyDictionary<string, RemoteValue> AllValues { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <param name="cacheAge">How old an earlier fetch may be and still serve.</param>
    Task FetchAsync(TimeSpan cacheAge);

    Task ActivateAsync();
}
