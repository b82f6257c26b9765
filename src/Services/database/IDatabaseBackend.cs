using System.Text.Json.Nodes;

namespace Swarmwake.Services;

/// <summary>Where the JSON tree is kept. A refused request throws a <see cref="DatabaseException"/>.</summary>
public interface IDatabaseBackend
{
    Task<JsonNode?> ReadAsync(NodePath path, CancellationToken cancel);

    Task<JsonNode?> QueryAsync(Query query, CancellationToken cancel);

    /// <summary>Replaces a node whole; null removes it.</summary>
    /// <param name="expectedTag">When given, the write is refused unless the node still has this <see cref="JsonTree.Tag"/>.</param>
    Task WriteAsync(NodePath path, JsonNode? value, string? expectedTag, CancellationToken cancel);
}
