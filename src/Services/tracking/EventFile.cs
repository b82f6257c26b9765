using System.Text.Json;
using System.Text.Json.Nodes;

namespace Swarmwake.Services;

/// <summary>
/// A tracker that keeps its events on this device, one JSON line each. A full file becomes the ".old" one, so the two
/// together never take more than twice the limit.
/// </summary>
public sealed class EventFile(string file, Func<DateTime> utcNow, int maxBytes = 256 * 1024) : IEventTracker
{
    public void Send(string name, params ReadOnlySpan<(string Name, object Value)> values)
    {
        if (file == "")
            return;

        var fields = new JsonObject();
        foreach (var (key, value) in values)
            fields[key] = JsonSerializer.SerializeToNode(value);
        var entry = new JsonObject
        {
            ["time"] = utcNow(),
            ["event"] = name,
            ["values"] = fields,
        };
        var line = entry.ToJsonString() + "\n";

        try
        {
            // A pipe would hold the game until something read it, and a link, at the file or its folder, would be
            // written through.
            PlainFile.KeepFolder(Path.GetDirectoryName(Path.GetFullPath(file))!);
            if (PlainFile.KindOf(file) is not (FileKind.Absent or FileKind.Plain))
                PlainFile.SetAside(file, "not-a-file");
            if (PlainFile.LengthOf(file) is > 0 and var length && length + line.Length > maxBytes)
                PlainFile.Move(file, file + ".old", overwrite: true);
            PlainFile.Append(file, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk costs an event, not the player's game.
        }
    }
}
