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
    /// <summary>Enough of a refusal's text to tell what it was.</summary>
    private const int RefusalTextBytes = 4 * 1024;

    public Task<JsonNode?> ReadAsync(NodePath path, CancellationToken cancel) =>
        SendAsync(new HttpRequestMessage(HttpMethod.Get, Address(path)), RecordLimits.LargestAnswerBytes, cancel);

    public Task<JsonNode?> QueryAsync(Query query, CancellationToken cancel)
    {
        var address =
            $"{Address(NodePath.Parse(query.Path))}?orderBy={Uri.EscapeDataString(query.OrderBy)}&last={query.Limit}";
        return SendAsync(
            new HttpRequestMessage(HttpMethod.Get, address),
            RecordLimits.LargestAnswerBytesFor(query.Limit),
            cancel
        );
    }

    public Task WriteAsync(NodePath path, JsonNode? value, string? expectedTag, CancellationToken cancel)
    {
        var request = new HttpRequestMessage(HttpMethod.Put, Address(path))
        {
            Content = new StringContent(JsonTree.Text(value), Encoding.UTF8, "application/json"),
        };
        if (expectedTag != null)
            request.Headers.IfMatch.Add(new EntityTagHeaderValue($"\"{expectedTag}\""));
        return SendAsync(request, 0, cancel);
    }

    private static string Address(NodePath path) =>
        "db/" + string.Join('/', path.Keys.ToArray().Select(Uri.EscapeDataString));

    /// <param name="largestAnswer">The most bytes that a good answer can hold. The body of a larger one is never read.</param>
    private async Task<JsonNode?> SendAsync(HttpRequestMessage request, int largestAnswer, CancellationToken cancel)
    {
        using var owned = request;
        if (token() is { Length: > 0 } bearer)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearer);

        using var response = await server.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
        var refusal = (Refusal)response.StatusCode;
        if (Enum.IsDefined(refusal))
        {
            if (refusal == Refusal.NotSignedIn)
                onTokenRefused?.Invoke();
            var (text, _) = await ReadAtMostAsync(response.Content, RefusalTextBytes, cancel);
            throw new DatabaseException(refusal, text);
        }
        response.EnsureSuccessStatusCode();
        if (request.Method != HttpMethod.Get)
            return null;

        var (body, isWhole) = await ReadAtMostAsync(response.Content, largestAnswer, cancel);
        return isWhole
            ? JsonNode.Parse(body)
            : throw new DatabaseException(
                Refusal.TooLarge,
                $"The answer is larger than the {largestAnswer} bytes that a good one can hold."
            );
    }

    /// <summary>The text of a body up to a number of bytes, and whether that was all of it.</summary>
    private static async Task<(string Text, bool IsWhole)> ReadAtMostAsync(
        HttpContent content,
        int bytes,
        CancellationToken cancel
    )
    {
        if (content.Headers.ContentLength > bytes)
            return ("", false);
        await using var stream = await content.ReadAsStreamAsync(cancel);
        using var body = new MemoryStream();
        var chunk = new byte[Math.Min(bytes + 1, 64 * 1024)];
        while (body.Length <= bytes && await stream.ReadAsync(chunk, cancel) is > 0 and var count)
            body.Write(chunk, 0, count);
        var isWhole = body.Length <= bytes;
        return (Encoding.UTF8.GetString(body.GetBuffer(), 0, (int)Math.Min(body.Length, bytes)), isWhole);
    }
}
