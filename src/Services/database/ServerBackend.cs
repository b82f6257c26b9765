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

    public Task<ReadOnlyMemory<byte>> ReadAsync(NodePath path, CancellationToken cancel) =>
        SendAsync(new HttpRequestMessage(HttpMethod.Get, Address(path)), RecordLimits.LargestAnswerBytes, cancel);

    public Task<ReadOnlyMemory<byte>> QueryAsync(Query query, CancellationToken cancel)
    {
        var address =
            $"{Address(NodePath.Parse(query.Path))}?orderBy={Uri.EscapeDataString(query.OrderBy)}&last={query.Limit}";
        return SendAsync(
            new HttpRequestMessage(HttpMethod.Get, address),
            RecordLimits.LargestAnswerBytesFor(query.Limit),
            cancel,
            Math.Clamp(query.Limit, 0, Query.MaxLimit)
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
    /// <param name="mostChildren">The most children that a good answer can hold.</param>
    private async Task<ReadOnlyMemory<byte>> SendAsync(
        HttpRequestMessage request,
        int largestAnswer,
        CancellationToken cancel,
        int mostChildren = int.MaxValue
    )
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
            var refused = await ReadAtMostAsync(response.Content, RefusalTextBytes, cancel);
            throw new DatabaseException(refusal, refused is { } text ? Encoding.UTF8.GetString(text.Span) : "");
        }
        response.EnsureSuccessStatusCode();
        if (request.Method != HttpMethod.Get)
            return default;

        var body =
            await ReadAtMostAsync(response.Content, largestAnswer, cancel)
            ?? throw new DatabaseException(
                Refusal.TooLarge,
                $"The answer is larger than the {largestAnswer} bytes that a good one can hold."
            );
        // Kept as the bytes that came: the records are read from them one at a time, not from a tree of the whole.
        JsonTree.Check(body.Span, mostChildren);
        return body;
    }

    /// <summary>A body's bytes, or null when it holds more than so many.</summary>
    private static async Task<ReadOnlyMemory<byte>?> ReadAtMostAsync(
        HttpContent content,
        int bytes,
        CancellationToken cancel
    )
    {
        if (content.Headers.ContentLength > bytes)
            return null;
        await using var stream = await content.ReadAsStreamAsync(cancel);
        var body = new byte[Math.Min(bytes + 1L, content.Headers.ContentLength + 1 ?? 64 * 1024)];
        var length = 0;
        while (length <= bytes)
        {
            if (length == body.Length)
                Array.Resize(ref body, (int)Math.Min(bytes + 1L, body.Length * 2L));
            var count = await stream.ReadAsync(body.AsMemory(length), cancel);
            if (count == 0)
                break;
            length += count;
        }
        // Without the cast, the null would become an empty array, and so an empty body.
        return length <= bytes ? body.AsMemory(0, length) : (ReadOnlyMemory<byte>?)null;
    }
}
