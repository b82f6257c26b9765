using System.Text.Json.Nodes;

namespace Swarmwake.Services;

/// <summary>The database as a file on this device. It is opened and seeded by the first request, not before.</summary>
public sealed class EmbeddedBackend(string file) : IDatabaseBackend, IDisposable
{
    private readonly SqliteEngine engine = new(file);
    private TreeStore? store;

    public async Task<ReadOnlyMemory<byte>> ReadAsync(NodePath path, CancellationToken cancel) =>
        JsonTree.Utf8(await (await OpenAsync(cancel)).ReadAsync(path, cancel));

    public async Task<ReadOnlyMemory<byte>> QueryAsync(Query query, CancellationToken cancel) =>
        JsonTree.Utf8(await (await OpenAsync(cancel)).QueryAsync(query, cancel));

    public async Task WriteAsync(NodePath path, JsonNode? value, string? expectedTag, CancellationToken cancel) =>
        await (await OpenAsync(cancel)).WriteAsync(path, value, expectedTag, guard: null, cancel);

    public void Dispose() => engine.Dispose();

    private async Task<TreeStore> OpenAsync(CancellationToken cancel)
    {
        // A pipe, folder or link in its place would hang or fail every request; the records start afresh beside it. The
        // files that the database keeps beside its own are opened through a link as well, so they are set aside too.
        if (store == null && file != "")
            foreach (var name in new[] { file, $"{file}-wal", $"{file}-shm", $"{file}-journal" })
                if (PlainFile.KindOf(name) is not (FileKind.Absent or FileKind.Plain))
                    PlainFile.SetAside(name, "not-a-file");
        return store ??= await TreeStore.OpenAsync(engine, cancel);
    }
}
