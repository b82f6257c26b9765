using System.Text.Json.Nodes;

namespace Swarmwake.Services;

/// <summary>Where the JSON tree is kept. A refused request throws a <see cref="DatabaseException"/>.</summary>
public interface IDatabaseBackend
{
    /// <summary>The UTF-8 text of the node's value, checked to be whole and well formed; "null" when there is none.</summary>
    Task<ReadOnlyMemory<byte>> ReadAsync(NodePath path, CancellationToken cancel);

    /// <inheritdoc cref="ReadAsync"/>
    Task<ReadOnlyMemory<byte>> QueryAsync(Query query, CancellationToken cancel);

    /// <summary>Replaces a node whole; null removes it.</summary>
    /// <param name="expectedTag">When given, the write is refused unless the node still has this <see cref="JsonTree.Tag"/>.</param>
    Task WriteAsync(NodePath path, JsonNode? value, string? expectedTag, CancellationToken cancel);
}
