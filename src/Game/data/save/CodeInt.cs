using System.Text.Json;
using System.Text.Json.Serialization;

namespace Swarmwake.Game.Data;

/// <summary>
/// A whole number that sits scrambled in memory, out of sight of memory editors. Content files give it as a plain number.
/// </summary>
[JsonConverter(typeof(PlainNumber))]
public struct CodeInt(int number) : IEquatable<CodeInt>
{
    private string? valueSave = EncodingData.Encode(number);

    public int value
    {
        readonly get => (int)EncodingData.Decode(valueSave);
        set => valueSave = EncodingData.Encode(value);
    }

    public static implicit operator CodeInt(int number) => new(number);

    public static implicit operator int(CodeInt code) => code.value;

    public static CodeInt operator +(CodeInt a, CodeInt b) => a.value + b.value;

    public static CodeInt operator -(CodeInt a, CodeInt b) => a.value - b.value;

    public static CodeInt operator *(CodeInt a, CodeInt b) => a.value * b.value;

    /// <summary>Dividing by 0 gives 0, and the one quotient too large for an int wraps as the other operators do.</summary>
    public static CodeInt operator /(CodeInt a, CodeInt b) =>
        b.value switch
        {
            0 => 0,
            -1 => unchecked(-a.value),
            _ => a.value / b.value,
        };

    public static CodeInt operator ++(CodeInt a) => a.value + 1;

    public static CodeInt operator --(CodeInt a) => a.value - 1;

    public static bool operator ==(CodeInt a, CodeInt b) => a.value == b.value;

    public static bool operator !=(CodeInt a, CodeInt b) => a.value != b.value;

    public readonly bool Equals(CodeInt other) => value.Equals(other.value);

    public override readonly bool Equals(object? obj) => obj is CodeInt other && Equals(other);

    public override readonly int GetHashCode() => value.GetHashCode();

    public override readonly string ToString() => value.ToString();

    private sealed class PlainNumber : JsonConverter<CodeInt>
    {
        public override CodeInt Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetInt32();

        public override void Write(Utf8JsonWriter writer, CodeInt code, JsonSerializerOptions options) =>
            writer.WriteNumberValue(code.value);
    }
}
