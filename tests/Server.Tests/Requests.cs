namespace Swarmwake.Server.Tests;

/// <summary>Short forms of the requests that tests make. Their JSON uses ' in place of ".</summary>
public static class Requests
{
    public static Task Put(this RealtimeDatabase database, string path, string json) =>
        database.WriteAsync(path, json.Replace('\'', '"'));

    public static async Task<string?> Get(this RealtimeDatabase database, string path) =>
        (await database.ReadAsync(path)).RawJson?.Replace('"', '\'');

    public static async Task<int> Count(this RealtimeDatabase database, string path) =>
        (await database.ReadAsync(path)).Children.Count();

    /// <summary>False when the caller lacks the right; any other failure fails the test.</summary>
    public static async Task<bool> IsAllowed(this Task request)
    {
        try
        {
            await request;
            return true;
        }
        catch (DatabaseException refused) when (refused.Reason is Refusal.Forbidden or Refusal.NotSignedIn)
        {
            return false;
        }
    }
}
