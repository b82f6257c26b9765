using System.Text;

namespace Swarmwake.Game.Core;

/// <summary>Fetches web addresses and posts forms, answering on the main thread.</summary>
public sealed class Downloader : SceneSingleton<Downloader>
{
    public static void CreateInstance()
    {
        if (InstanceOrNull is null)
            PersistentService.Create("Downloader", new Downloader());
    }

    /// <param name="onProcess">Told the progress, from 0 to 1, once a frame.</param>
    /// <param name="callBack">Given the response, or null when the download failed.</param>
    public static Routine Download(string url, Action<float>? onProcess, Action<Response?> callBack) =>
        InstanceOrNull?.StartRoutine(IEDownload(url, onProcess, callBack)) ?? default;

    /// <param name="callback">Given true when the request failed, as an error flag, and false when it went through.</param>
    public static Routine Upload(string url, IReadOnlyDictionary<string, string> form, Action<bool>? callback) =>
        InstanceOrNull?.StartRoutine(IEUpload(url, form, callback)) ?? default;

    private static IEnumerator<Wait> IEDownload(string url, Action<float>? onProcess, Action<Response?> callBack)
    {
        var progress = 0f;
        var download = Outside.Services.Web.DownloadAsync(url, share => progress = share);
        do
        {
            onProcess?.Invoke(progress);
            yield return Wait.NextFrame;
        } while (!download.IsCompleted);

        // A web page in place of the file is a network's login page, or an error page.
        var usable = download.Result is { Length: > 0 } body && body.AsSpan().IndexOf("<!DOCTYPE"u8) < 0;
        callBack(usable ? new Response(download.Result!) : null);
    }

    private static IEnumerator<Wait> IEUpload(
        string url,
        IReadOnlyDictionary<string, string> form,
        Action<bool>? callback
    )
    {
        var upload = Outside.Services.Web.UploadAsync(url, form);
        yield return new WaitTask(upload);
        callback?.Invoke(!upload.IsCompletedSuccessfully || !upload.Result);
    }

    /// <summary>The body of a finished download.</summary>
    public sealed record Response(byte[] Data)
    {
        public string Text => Encoding.UTF8.GetString(Data);
    }
}
