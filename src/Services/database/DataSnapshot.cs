using System.Text.Json;
using System.Text.Json.Nodes;

namespace Swarmwake.Services;

/// <summary>What a successful read found: a value, or nothing. A failed read gives no snapshot at all.</summary>
public sealed class DataSnapshot(string key, JsonNode? node)
{
    public string Key => key;
    public bool Exists => node != null;

    /// <summary>The value as JSON text; null when there is none.</summary>
    public string? RawJson => node?.ToJsonString();

    /// <summary>The scalar as a bool, long, double or string; null for a container and for nothing.</summary>
    public object? Value =>
        node?.GetValueKind() switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            JsonValueKind.String => JsonTree.String(node),
            JsonValueKind.Number when node.AsValue().TryGetValue(out long whole) => whole,
            JsonValueKind.Number => JsonTree.Number(node),
            _ => null,
        };

    /// <summary>The children; those of a query come lowest first.</summary>
    public IEnumerable<DataSnapshot> Children =>
        JsonTree.Children(node).Select(child => new DataSnapshot(child.Key, child.Value));

    public DataSnapshot Child(string childKey) => new(childKey, JsonTree.Get(node, childKey));
}
