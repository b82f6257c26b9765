using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Swarmwake.Services;

/// <summary>Operations on JSON seen as a tree of keys, in which null and empty containers mean "no node".</summary>
public static class JsonTree
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    // What a node writes, and what the pruner writes of what it reads, is well formed already.
    private static readonly JsonWriterOptions Unchecked = new() { SkipValidation = true };

    /// <exception cref="DatabaseException">The text is not JSON.</exception>
    public static JsonNode? Parse(string json)
    {
        try
        {
            var node = JsonNode.Parse(json, documentOptions: Strict);
            // Parsing is lazy: a broken escape only shows once the value is written out.
            _ = Text(node);
            return node;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            throw DatabaseException.Invalid("The value is not valid JSON.");
        }
    }

    /// <summary>
    /// Reads a request's body without a text of it. Like any value, it is checked through and through when it is
    /// pruned before it is stored.
    /// </summary>
    /// <exception cref="DatabaseException">The bytes are not JSON.</exception>
    public static JsonNode? Parse(ReadOnlySpan<byte> utf8Json)
    {
        try
        {
            return JsonNode.Parse(utf8Json, documentOptions: Strict);
        }
        catch (JsonException)
        {
            throw DatabaseException.Invalid("The value is not valid JSON.");
        }
    }

    public static string Text(JsonNode? node) => node?.ToJsonString() ?? "null";

    /// <summary>The UTF-8 text of a value, as <see cref="Text"/> writes it.</summary>
    public static byte[] Utf8(JsonNode? node) =>
        node == null ? "null"u8.ToArray() : JsonSerializer.SerializeToUtf8Bytes(node);

    /// <summary>
    /// Checks an answer through and through without making a node of it: one value, well formed, its texts whole, no
    /// deeper than the tree and with at most so many children.
    /// </summary>
    /// <exception cref="DatabaseException">It is not, and says which.</exception>
    public static void Check(ReadOnlySpan<byte> utf8Json, int mostChildren)
    {
        var reader = new Utf8JsonReader(utf8Json, new JsonReaderOptions { MaxDepth = NodePath.MaxDepth + 1 });
        var children = 0;
        var text = new byte[256];
        try
        {
            while (reader.Read())
            {
                if (
                    reader.CurrentDepth == 1
                    && reader.TokenType != JsonTokenType.PropertyName
                    && reader.TokenType is not (JsonTokenType.EndObject or JsonTokenType.EndArray)
                    && ++children > mostChildren
                )
                    throw new DatabaseException(
                        Refusal.TooLarge,
                        $"The answer holds more than the {mostChildren} entries asked for."
                    );
                if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName)
                {
                    // Copying a text checks its escapes and its UTF-8, as reading it later would.
                    if (text.Length < reader.ValueSpan.Length)
                        text = new byte[reader.ValueSpan.Length];
                    reader.CopyString(text);
                }
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw DatabaseException.Invalid("The value is not valid JSON.");
        }
    }

    /// <summary>A fingerprint of a value, by which a write says what it expects to replace.</summary>
    public static string Tag(JsonNode? node) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Text(node))));

    /// <summary>
    /// A copy of a value that is to be stored at a path, without empty containers and without nulls in objects. Nulls
    /// in arrays stay, and an empty container in an array becomes null, so that every item keeps its index.
    /// </summary>
    /// <exception cref="DatabaseException">One of its keys or values can't be stored.</exception>
    public static JsonNode? Prune(JsonNode? node, NodePath at)
    {
        if (node == null)
            return null;
        // The value is streamed from text to text: a tree of small nodes would cost many times the body's size.
        var source = new ArrayBufferWriter<byte>();
        var pruned = new ArrayBufferWriter<byte>();
        try
        {
            using (var writer = new Utf8JsonWriter(source, Unchecked))
                node.WriteTo(writer);
            using var prunedWriter = new Utf8JsonWriter(pruned, Unchecked);
            if (!new Pruner(prunedWriter, at.Depth).Copy(source.WrittenSpan))
                return null;
        }
        // A broken escape in a value read lazily only shows when it is written out.
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            throw DatabaseException.Invalid("The value is not valid JSON.");
        }
        return JsonNode.Parse(pruned.WrittenSpan);
    }

    /// <summary>The children of an object, or of an array by index. A scalar has none.</summary>
    public static IEnumerable<KeyValuePair<string, JsonNode?>> Children(JsonNode? node) =>
        node switch
        {
            JsonObject map => map,
            JsonArray list => list.Select((item, index) => KeyValuePair.Create($"{index}", item)),
            _ => [],
        };

    public static JsonNode? Get(JsonNode? node, params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            node = node switch
            {
                JsonObject map => map[key],
                JsonArray list => IndexIn(list, key) is int index ? list[index] : null,
                _ => null,
            };
        return node;
    }

    /// <summary>
    /// Puts a value below a node, making parents as needed and dropping those that a null leaves empty. Both arguments
    /// are taken over; the result is the node's new value.
    /// </summary>
    public static JsonNode? Set(JsonNode? node, ReadOnlySpan<string> keys, JsonNode? value)
    {
        if (keys.IsEmpty)
            return value;
        if (value == null && Get(node, keys) == null)
            return node;

        var old = Get(node, keys[0]);
        var child = Set(old, keys[1..], value);
        if (child == old)
            return node;
        if (node is JsonArray list && IndexIn(list, keys[0]) is int at)
        {
            list[at] = child;
            return list.Any(item => item != null) ? list : null;
        }

        var map =
            node as JsonObject
            ?? new JsonObject(Children(node).Select(item => KeyValuePair.Create(item.Key, item.Value?.DeepClone())));
        if (child == null)
            map.Remove(keys[0]);
        else
            map[keys[0]] = child;
        return map.Count == 0 ? null : map;
    }

    private static int? IndexIn(JsonArray list, string key) =>
        int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var index)
        && $"{index}" == key
        && index < list.Count
            ? index
            : null;

    public static double? Number(JsonNode? node) =>
        node?.GetValueKind() == JsonValueKind.Number ? node.Deserialize<double>() : null;

    public static string? String(JsonNode? node) =>
        node?.GetValueKind() == JsonValueKind.String ? node.Deserialize<string>() : null;
}

/// <summary>
/// Copies JSON text while it drops what <see cref="JsonTree.Prune"/> drops. A container is written only once something
/// is found to go in it, so one pass over the text does, with memory for the open containers alone.
/// </summary>
file sealed class Pruner(Utf8JsonWriter writer, int depth)
{
    private readonly List<Container> open = [];

    /// <summary>False when nothing is left.</summary>
    public bool Copy(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        var wrote = false;
        string? name = null;
        ReadOnlySpan<byte> rawName = default;
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    if (depth + open.Count > NodePath.MaxDepth)
                        throw TooDeep();
                    name = reader.ValueIsEscaped ? reader.GetString() : null;
                    rawName = reader.ValueIsEscaped ? default : reader.ValueSpan;
                    if (!(name == null ? IsKey(rawName) : NodePath.IsKey(name)))
                        throw DatabaseException.Invalid(
                            $"A key is 1 to {NodePath.MaxKeyLength} letters, digits, spaces, '_' or '-'."
                        );
                    continue;
                case JsonTokenType.StartObject or JsonTokenType.StartArray:
                    CountItem();
                    open.Add(new(reader.TokenType == JsonTokenType.StartArray, NameOf(name, rawName)));
                    continue;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    var closed = open[^1];
                    open.RemoveAt(open.Count - 1);
                    if (closed.Written)
                    {
                        WriteNulls(closed);
                        if (closed.IsArray)
                            writer.WriteEndArray();
                        else
                            writer.WriteEndObject();
                    }
                    else if (open.Count > 0 && open[^1].IsArray)
                        open[^1].Nulls++;
                    continue;
                case JsonTokenType.Null:
                    CountItem();
                    if (open.Count > 0 && open[^1].IsArray)
                        open[^1].Nulls++;
                    continue;
            }

            CountItem();
            Open(name, rawName);
            wrote = true;
            switch (reader.TokenType)
            {
                case JsonTokenType.String when reader.ValueIsEscaped:
                    writer.WriteStringValue(reader.GetString());
                    break;
                case JsonTokenType.String:
                    writer.WriteStringValue(reader.ValueSpan);
                    break;
                case JsonTokenType.Number:
                    if (!IsFinite(ref reader))
                        throw DatabaseException.Invalid("A number is out of range.");
                    writer.WriteRawValue(reader.ValueSpan, skipInputValidation: true);
                    break;
                default:
                    writer.WriteBooleanValue(reader.TokenType == JsonTokenType.True);
                    break;
            }
        }
        return wrote;
    }

    // Fifteen digits without an exponent always fit; only longer numbers are worth reading.
    private static bool IsFinite(ref Utf8JsonReader reader) =>
        (reader.ValueSpan.Length <= 15 && !reader.ValueSpan.ContainsAny((byte)'e', (byte)'E'))
        || (reader.TryGetDouble(out var number) && double.IsFinite(number));

    private static string? NameOf(string? name, ReadOnlySpan<byte> rawName) =>
        name ?? (rawName.IsEmpty ? null : Encoding.UTF8.GetString(rawName));

    private static DatabaseException TooDeep() =>
        DatabaseException.Invalid($"The tree is at most {NodePath.MaxDepth} keys deep.");

    // An item of an array lies one key deeper, as a member of an object does.
    private void CountItem()
    {
        if (open.Count > 0 && open[^1].IsArray && depth + open.Count > NodePath.MaxDepth)
            throw TooDeep();
    }

    /// <summary>Writes the containers that wait for their first item, and the name or nulls before the value.</summary>
    private void Open(string? name, ReadOnlySpan<byte> rawName)
    {
        for (var i = open.FindIndex(container => !container.Written); i >= 0 && i < open.Count; i++)
        {
            BeforeItem(i - 1, open[i].Name, default);
            if (open[i].IsArray)
                writer.WriteStartArray();
            else
                writer.WriteStartObject();
            open[i].Written = true;
        }
        BeforeItem(open.Count - 1, name, rawName);
    }

    private void BeforeItem(int parent, string? name, ReadOnlySpan<byte> rawName)
    {
        if (parent < 0)
            return;
        if (open[parent].IsArray)
            WriteNulls(open[parent]);
        else if (name != null)
            writer.WritePropertyName(name);
        else
            writer.WritePropertyName(rawName);
    }

    private void WriteNulls(Container container)
    {
        for (; container.Nulls > 0; container.Nulls--)
            writer.WriteNullValue();
    }

    /// <summary>The test of <see cref="NodePath.IsKey"/> on UTF-8, without making a text of every key.</summary>
    private static bool IsKey(ReadOnlySpan<byte> utf8)
    {
        var (length, blank) = (0, true);
        while (!utf8.IsEmpty)
        {
            if (utf8[0] < 0x80)
            {
                var b = (char)utf8[0];
                if (!(char.IsAsciiLetterOrDigit(b) || b is '_' or '-' or ' '))
                    return false;
                (length, blank) = (length + 1, blank && b == ' ');
                utf8 = utf8[1..];
                continue;
            }
            if (Rune.DecodeFromUtf8(utf8, out var rune, out var used) != OperationStatus.Done || !rune.IsBmp)
                return false;
            var c = (char)rune.Value;
            if (!(char.IsLetterOrDigit(c) || c is '_' or '-' or ' '))
                return false;
            (length, blank) = (length + 1, blank && char.IsWhiteSpace(c));
            utf8 = utf8[used..];
        }
        return !blank && length <= NodePath.MaxKeyLength;
    }

    private sealed class Container(bool isArray, string? name)
    {
        public bool IsArray => isArray;
        public string? Name => name;
        public bool Written { get; set; }
        public int Nulls { get; set; }
    }
}
