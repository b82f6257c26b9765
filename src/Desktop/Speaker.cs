using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Swarmwake.Desktop;

/// <summary>Feeds the mix to the audio device, which it opens in the background. Without one the game runs silent.</summary>
public sealed unsafe class Speaker : IDisposable
{
    // The device's callback carries no context, and there is only ever one speaker.
    private static readonly SoftwareMixer Mix = new();

    private readonly Task<bool> opening = Task.Run(Open);

    public void Follow()
    {
        if (opening is { IsCompletedSuccessfully: true, Result: true })
            Mix.Follow();
    }

    public void Dispose()
    {
        if (opening.Result)
            Raylib.CloseAudioDevice();
    }

    private static bool Open()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return false;
        var stream = Raylib.LoadAudioStream(SoftwareMixer.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mix.Fill(new Span<float>(buffer, (int)frames * 2));
}
