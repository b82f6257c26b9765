using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Swarmwake.Services;

/// <summary>
/// What a successful read found: a value, or nothing. A failed read gives no snapshot at all. The value stays the text
/// that came, and a child is only a part of it: a tree of a node for each element would take many times an answer's
/// size, and a hostile server could fill one up to the answer's cap.
/// </summary>
public sealed class DataSnapshot
{
    private static readonly byte[] Null = "null"u8.ToArray();

    private readonly ReadOnlyMemory<byte> json;

    /// <param name="json">The UTF-8 text of one well-formed JSON value; "null" for nothing.</param>
    internal DataSnapshot(string key, ReadOnlyMemory<byte> json)
    {
        Key = key;
        this.json = json;
    }

    public string Key { get; }

    internal static DataSnapshot Of(string key, JsonNode? node) => new(key, JsonTree.Utf8(node));

    public bool Exists => FirstToken != JsonTokenType.Null;

    /// <summary>The value as JSON text; null when there is none.</summary>
    public string? RawJson => Exists ? Encoding.UTF8.GetString(json.Span) : null;

    /// <summary>The scalar as a bool, long, double or string; null for a container and for nothing.</summary>
    public object? Value
    {
        get
        {
            var reader = new Utf8JsonReader(json.Span);
            reader.Read();
            return reader.TokenType switch
            {
                JsonTokenType.True => true,
                JsonTokenType.False => false,
                JsonTokenType.String => reader.GetString(),
                JsonTokenType.Number when reader.TryGetInt64(out var whole) => whole,
                JsonTokenType.Number => reader.GetDouble(),
                _ => null,
            };
        }
    }

    /// <summary>The children of an object, or of an array by index; those of a query come lowest first.</summary>
    public IEnumerable<DataSnapshot> Children
    {
        get
        {
            var (place, index, state) = (0, 0, default(JsonReaderState));
            while (NextChild(ref place, ref state, index++) is { } child)
                yield return child;
        }
    }

    public DataSnapshot Child(string childKey)
    {
        var (place, index, state) = (0, 0, default(JsonReaderState));
        while (NextChild(ref place, ref state, index++) is { } child)
        {
            if (child.Key == childKey)
                return child;
        }
        return new(childKey, Null);
    }

    private JsonTokenType FirstToken
    {
        get
        {
            var reader = new Utf8JsonReader(json.Span);
            reader.Read();
            return reader.TokenType;
        }
    }

    /// <summary>
    /// The child that starts at a place in the text, and the place after it. The reader is made afresh from its state
    /// each time, as it can't wait inside an enumeration.
    /// </summary>
    private DataSnapshot? NextChild(ref int place, ref JsonReaderState state, int index)
    {
        var reader = new Utf8JsonReader(json.Span[place..], isFinalBlock: true, state);
        if (
            place == 0
            && (!reader.Read() || reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray))
        )
            return null;
        if (!reader.Read() || reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray)
            return null;

        var key = index.ToString(CultureInfo.InvariantCulture);
        if (reader.TokenType == JsonTokenType.PropertyName)
        {
            key = reader.GetString()!;
            reader.Read();
        }
        var start = place + (int)reader.TokenStartIndex;
        reader.Skip();
        var end = place + (int)reader.BytesConsumed;
        (place, state) = (end, reader.CurrentState);
        return new(key, json[start..end]);
    }
}
