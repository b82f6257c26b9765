using System.Text;

namespace Swarmwake.Engine.Storage;

/// <summary>The bytes of a save: a signature with the format's version, the typed entries, and a checksum of all that.</summary>
internal static class PreferenceFormat
{
    public const int Version = 1;

    private static ReadOnlySpan<byte> SignaturePrefix => "SWARMWAKE SAVE "u8;
    private static ReadOnlySpan<byte> Signature => "SWARMWAKE SAVE 1\n"u8;

    public static byte[] Encode(IEnumerable<KeyValuePair<string, object>> entries)
    {
        using var stream = new MemoryStream();

        // This encoding replaces half a surrogate pair in a typed name, where the writer's default would throw.
        using var writer = new BinaryWriter(stream, Encoding.UTF8);
        writer.Write(Signature);
        foreach (var (key, value) in entries)
        {
            writer.Write(key);
            writer.Write((byte)Convert.GetTypeCode(value));
            if (value is int whole)
                writer.Write(whole);
            else if (value is float real)
                writer.Write(real);
            else
                writer.Write((string)value);
        }
        writer.Write(Checksum(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    /// <summary>The entries of a whole, unchanged save of this version; anything else is told apart, never thrown.</summary>
    public static SaveContent Decode(byte[] bytes)
    {
        if (NewerVersionOf(bytes) is not null)
            return new(SaveKind.FromNewerVersion);
        var length = bytes.Length - sizeof(ulong);
        if (length < Signature.Length || !bytes.AsSpan().StartsWith(Signature))
            return new(SaveKind.Damaged);
        if (Checksum(bytes.AsSpan(0, length)) != BitConverter.ToUInt64(bytes, length))
            return new(SaveKind.Damaged);

        // A checksum only says the bytes are as written; what was written may still be nonsense.
        using var reader = new BinaryReader(new MemoryStream(bytes, Signature.Length, length - Signature.Length));
        var values = new Dictionary<string, object>();
        try
        {
            while (reader.BaseStream.Position < reader.BaseStream.Length)
                values[reader.ReadString()] = (TypeCode)reader.ReadByte() switch
                {
                    TypeCode.Int32 => reader.ReadInt32(),
                    TypeCode.Single => reader.ReadSingle(),
                    TypeCode.String => reader.ReadString(),
                    _ => throw new FormatException("An entry of no known type."),
                };
        }
        catch (Exception broken) when (broken is IOException or FormatException)
        {
            return new(SaveKind.Damaged);
        }
        return new(SaveKind.Whole, values);
    }

    /// <summary>The version in a signature that a later game writes, else null.</summary>
    private static int? NewerVersionOf(ReadOnlySpan<byte> bytes)
    {
        if (!bytes.StartsWith(SignaturePrefix))
            return null;
        var rest = bytes[SignaturePrefix.Length..];
        var end = rest.IndexOf((byte)'\n');
        if (end is < 1 or > 9 || rest[0] == (byte)'0')
            return null;
        var version = 0;
        foreach (var digit in rest[..end])
        {
            if (digit is < (byte)'0' or > (byte)'9')
                return null;
            version = version * 10 + digit - '0';
        }
        return version > Version ? version : null;
    }

    /// <summary>FNV-1a: it guards against damage, not against editing.</summary>
    private static ulong Checksum(ReadOnlySpan<byte> bytes)
    {
        var hash = 0xCBF29CE484222325;
        foreach (var value in bytes)
            hash = (hash ^ value) * 0x100000001B3;
        return hash;
    }
}

/// <summary>What a save file turned out to hold.</summary>
internal enum SaveKind
{
    Absent,
    Whole,
    Damaged,
    FromNewerVersion,
}

/// <param name="Values">The entries of a whole save.</param>
internal readonly record struct SaveContent(SaveKind Kind, Dictionary<string, object>? Values = null);
