using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;

namespace Swarmwake.Services;

/// <summary>The database on the shared server, reached over HTTP as docs/server.md describes.</summary>
/// <param name="token">Gives the bearer token to send, or null while signed out.</param>
/// <param name="onTokenRefused">Called when the server doesn't know the token.</param>
public sealed class ServerBackend(HttpClient server, Func<string?> token, Action? onTokenRefused = null)
    : IDatabaseBackend
{
    public Task<JsonNode?> ReadAsync(NodePath path, CancellationToken cancel) =>
        SendAsync(new HttpRequestMessage(HttpMethod.Get, Address(path)), cancel);

    public Task<JsonNode?> QueryAsync(Query query, CancellationToken cancel)
    {
        var address =
            $"{Address(NodePath.Parse(query.Path))}?orderBy={Uri.EscapeDataString(query.OrderBy)}&last={query.Limit}";
        return SendAsync(new HttpRequestMessage(HttpMethod.Get, address), cancel);
    }

    public Task WriteAsync(NodePath path, JsonNode? value, string? expectedTag, CancellationToken cancel)
    {
        var request = new HttpRequestMessage(HttpMethod.Put, Address(path))
        {
            Content = new StringContent(JsonTree.Text(value), Encoding.UTF8, "application/json"),
        };
        if (expectedTag != null)
            request.Headers.IfMatch.Add(new EntityTagHeaderValue($"\"{expectedTag}\""));
        return SendAsync(request, cancel);
    }

    private static string Address(NodePath path) =>
        "db/" + string.Join('/', path.Keys.ToArray().Select(Uri.EscapeDataString));

    private async Task<JsonNode?> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        using var owned = request;
        if (token() is { Length: > 0 } bearer)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearer);

        using var response = await server.SendAsync(request, cancel);
        var body = await response.Content.ReadAsStringAsync(cancel);
        var refusal = (Refusal)response.StatusCode;
        if (Enum.IsDefined(refusal))
        {
            if (refusal == Refusal.NotSignedIn)
                onTokenRefused?.Invoke();
            throw new DatabaseException(refusal, body);
        }
        response.EnsureSuccessStatusCode();
        return request.Method == HttpMethod.Get ? JsonNode.Parse(body) : null;
    }
}
