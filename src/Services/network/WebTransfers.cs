/*
 * Fetches a body or posts a form over one HttpClient, made on first use. Both public calls hand
 * their request to Transfer, which runs it on the thread pool under a time limit, refuses other
 * addresses than http and https, and turns network errors and timeouts into null or false.
 * Downloads count their own bytes, while the client's buffer limit bounds the answer to an upload.
 */
namespace Swarmwake.Services;

/// <summary>Plain HTTP downloads and form uploads, bounded in time and size. The tasks never fault.</summary>
public sealed class WebTransfers(bool lockstep = false) : IDisposable
{
    private const int MaxBytes = 4 * 1024 * 1024;

    private readonly Lazy<HttpClient> client = new(() => new HttpClient { MaxResponseContentBufferSize = MaxBytes });

    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(8);

    public static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>The body of a successful answer, else null.</summary>
    /// <param name="onProgress">Told the share received so far, on another thread.</param>
    public Task<byte[]?> DownloadAsync(string url, Action<float>? onProgress = null) =>
        Transfer<byte[]>(
            url,
            async cancel =>
            {
                // Returning at the headers lets the loop report progress, but the client's buffer
                // limit doesn't apply then, so the loop checks the size itself.
                using var response = await client.Value.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel);
                var content = response.EnsureSuccessStatusCode().Content;
                await using var stream = await content.ReadAsStreamAsync(cancel);
                using var body = new MemoryStream();
                var chunk = new byte[16 * 1024];
                while (await stream.ReadAsync(chunk, cancel) is > 0 and var count)
                {
                    body.Write(chunk, 0, count);
                    // Checked after the write, so the body can pass the limit by up to one 16 KB
                    // chunk before it is dropped; exactly 4 MB is still accepted.
                    if (body.Length > MaxBytes)
                        return null;
                    // Without a Content-Length no progress is told. With one, 1 MB of 4 MB gives
                    // 0.25.
                    if (content.Headers.ContentLength is { } total)
                        onProgress?.Invoke((float)body.Length / total);
                }
                return body.ToArray();
            }
        );

    /// <summary>Posts a form; true when it was accepted.</summary>
    public Task<bool> UploadAsync(string url, IReadOnlyDictionary<string, string> form) =>
        Transfer(
            url,
            async cancel =>
            {
                using var response = await client.Value.PostAsync(url, new FormUrlEncodedContent(form), cancel);
                return response.IsSuccessStatusCode;
            }
        );

    public void Dispose()
    {
        // Reading Value first would create a client just to dispose it.
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private Task<T?> Transfer<T>(string url, Func<CancellationToken, Task<T?>> transfer)
    {
        var task = Task.Run(async () =>
        {
            // Starts when the task runs, not at the call, and covers the body as well as the
            // headers.
            using var limit = new CancellationTokenSource(TimeLimit);
            try
            {
                return IsWebAddress(url) ? await transfer(limit.Token) : default;
            }
            catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
            {
                return default;
            }
        });
        if (lockstep)
            task.Wait();
        return task;
    }
}
