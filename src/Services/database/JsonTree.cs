using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Swarmwake.Services;

/// <summary>Operations on JSON seen as a tree of keys, in which null and empty containers mean "no node".</summary>
public static class JsonTree
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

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

    public static string Text(JsonNode? node) => node?.ToJsonString() ?? "null";

    /// <summary>A fingerprint of a value, by which a write says what it expects to replace.</summary>
    public static string Tag(JsonNode? node) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Text(node))));

    /// <summary>A copy of a value that is to be stored at a path, without nulls and empty containers.</summary>
    /// <exception cref="DatabaseException">One of its keys or values can't be stored.</exception>
    public static JsonNode? Prune(JsonNode? node, NodePath at)
    {
        if (node is JsonValue value)
            return double.IsFinite(Number(value) ?? 0)
                ? JsonNode.Parse(Text(value))
                : throw DatabaseException.Invalid("A number is out of range.");
        var kept = Children(node)
            .Select(child => KeyValuePair.Create(child.Key, Prune(child.Value, at.Child(child.Key))))
            .Where(child => child.Value != null)
            .ToList();
        if (kept.Count == 0)
            return null;
        return node is JsonArray ? new JsonArray([.. kept.Select(child => child.Value)]) : new JsonObject(kept);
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
            node = node is JsonObject map ? map[key] : Children(node).FirstOrDefault(child => child.Key == key).Value;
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
        if (node is JsonArray list && old != null && child != null)
        {
            list[old.GetElementIndex()] = child;
            return list;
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

    public static double? Number(JsonNode? node) =>
        node?.GetValueKind() == JsonValueKind.Number ? node.Deserialize<double>() : null;

    public static string? String(JsonNode? node) =>
        node?.GetValueKind() == JsonValueKind.String ? node.Deserialize<string>() : null;
}
