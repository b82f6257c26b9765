/*
 * Keeps a number only as the string that EncodingData.Encode makes of it, and decodes that string
 * anew on each read of value. Operators, comparisons and the hash code work on the decoded floats,
 * and an arithmetic result goes back through the implicit conversion, which encodes it into a new
 * struct.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Swarmwake.Game.Data;

/// <summary>
/// A float that sits scrambled in memory, out of sight of memory editors. Content files give it as a plain number.
/// </summary>
[JsonConverter(typeof(PlainNumber))]
public struct CodeFloat(float number) : IEquatable<CodeFloat>
{
    /// <summary>
    /// default(CodeFloat) skips this initializer and leaves null, which Decode is then handed.
    /// </summary>
    private string? valueSave = EncodingData.Encode(number);

    public float value
    {
        readonly get => EncodingData.Decode(valueSave);
        set => valueSave = EncodingData.Encode(value);
    }

    public static implicit operator CodeFloat(float number) => new(number);

    public static implicit operator float(CodeFloat code) => code.value;

    public static CodeFloat operator +(CodeFloat a, CodeFloat b) => a.value + b.value;

    public static CodeFloat operator -(CodeFloat a, CodeFloat b) => a.value - b.value;

    public static CodeFloat operator *(CodeFloat a, CodeFloat b) => a.value * b.value;

    /// <summary>
    /// Float division: a divisor of 0 does not throw here but hands an infinity or NaN on to be
    /// encoded.
    /// </summary>
    public static CodeFloat operator /(CodeFloat a, CodeFloat b) => a.value / b.value;

    public static CodeFloat operator ++(CodeFloat a) => a.value + 1;

    public static CodeFloat operator --(CodeFloat a) => a.value - 1;

    public static bool operator ==(CodeFloat a, CodeFloat b) => a.value == b.value;

    public static bool operator !=(CodeFloat a, CodeFloat b) => a.value != b.value;

    /// <summary>
    /// Unlike ==, float.Equals counts NaN as equal to NaN, which keeps Equals in line with
    /// GetHashCode.
    /// </summary>
    public readonly bool Equals(CodeFloat other) => value.Equals(other.value);

    public override readonly bool Equals(object? obj) => obj is CodeFloat other && Equals(other);

    public override readonly int GetHashCode() => value.GetHashCode();

    public override readonly string ToString() => value.ToString();

    private sealed class PlainNumber : JsonConverter<CodeFloat>
    {
        public override CodeFloat Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, CodeFloat code, JsonSerializerOptions options) =>
            writer.WriteNumberValue(code.value);
    }
}
