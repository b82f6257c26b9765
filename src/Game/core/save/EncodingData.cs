using System.Buffers.Binary;
using System.Text;

namespace Swarmwake.Game.Core;

/// <summary>
/// Keeps saved numbers from being read or edited at a glance. It is a deterrent, not encryption: store no secret with it.
/// </summary>
public static class EncodingData
{
    // Every existing save was scrambled with this text and this hash. Changing either garbles them all.
    private const string ApplicationId = "com.swarmwake.game";
    private static readonly int hashCode = Fnv1a(ApplicationId);

    private const int StackLimit = 64;

    public static string Encode(string key) => Convert.ToBase64String(Encoding.ASCII.GetBytes(key));

    public static string Encode(float value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(float)];
        BinaryPrimitives.WriteSingleLittleEndian(bytes, value);
        for (var i = 0; i < sizeof(float); i++)
            bytes[i] = (byte)(bytes[i] + i + hashCode);
        return Convert.ToBase64String(bytes);
    }

    /// <summary>The number behind a scrambled text; 0 when the text is missing or damaged.</summary>
    public static float Decode(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return 0;

        Span<byte> bytes = text.Length <= StackLimit ? stackalloc byte[StackLimit] : new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out var length) || length < sizeof(float))
            return 0;

        for (var i = 0; i < sizeof(float); i++)
            bytes[i] = (byte)(bytes[i] - i - hashCode);
        return BinaryPrimitives.ReadSingleLittleEndian(bytes);
    }

    // The runtime's own string hash differs from one launch to the next.
    private static int Fnv1a(string text)
    {
        var hash = 2166136261;
        foreach (var character in text)
            hash = (hash ^ character) * 16777619;
        return (int)hash;
    }
}
