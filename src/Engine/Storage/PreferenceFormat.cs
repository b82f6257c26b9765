using System.Text;

namespace Swarmwake.Engine.Storage;

/// <summary>The bytes of a save: a signature, the typed entries, and a checksum of all that.</summary>
internal static class PreferenceFormat
{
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

    /// <summary>Null unless the bytes are a whole, unchanged save.</summary>
    public static Dictionary<string, object>? Decode(byte[] bytes)
    {
        var length = bytes.Length - sizeof(ulong);
        if (length < Signature.Length || !bytes.AsSpan().StartsWith(Signature))
            return null;
        if (Checksum(bytes.AsSpan(0, length)) != BitConverter.ToUInt64(bytes, length))
            return null;

        using var reader = new BinaryReader(new MemoryStream(bytes, Signature.Length, length - Signature.Length));
        var values = new Dictionary<string, object>();
        while (reader.BaseStream.Position < reader.BaseStream.Length)
            values[reader.ReadString()] = (TypeCode)reader.ReadByte() switch
            {
                TypeCode.Int32 => reader.ReadInt32(),
                TypeCode.Single => reader.ReadSingle(),
                _ => (object)reader.ReadString(),
            };
        return values;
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
