using System.Security.Cryptography;
using System.Text.Json;

namespace Swarmwake.Services;

/// <summary>
/// A player's id and, on a server, the token that proves it. They live in a file of their own, because restoring a
/// backup wipes the preference store.
/// </summary>
public sealed class Credentials(string id, string token = "")
{
    private const int IdLength = 16;

    /// <summary>Far more than an id and a token.</summary>
    private const int MaxBytes = 64 * 1024;

    public string Id => id;
    public string Token => token;

    public static string NewId() => RandomNumberGenerator.GetHexString(IdLength, lowercase: true);

    /// <summary>"Player" and four digits that follow from the id, so that unnamed players can be told apart.</summary>
    public static string NameOf(string id) =>
        id == "" ? "Player" : $"Player{id.Aggregate(0, (sum, c) => (sum * 31 + c) % 9000) + 1000}";

    /// <summary>Null when the file is missing or damaged.</summary>
    public static Credentials? Read(string file)
    {
        try
        {
            // Anything but a plain file of a sensible size is damage, which the next write sets aside.
            var read =
                PlainFile.KindOf(file) == FileKind.Plain && PlainFile.ReadTextAtMost(file, MaxBytes) is { } text
                    ? JsonSerializer.Deserialize<Credentials>(text, JsonSerializerOptions.Web)
                    : null;
            return NodePath.IsKey(read?.Id) ? read : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes a file that only its owner can read. An earlier one is set aside: it may be the only key to a backup.</summary>
    public void Write(string file)
    {
        PlainFile.MakeFolder(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var fresh = $"{file}.{Id}.new";
        using (var stream = PlainFile.CreateNew(fresh, ownerOnly: true))
        {
            JsonSerializer.Serialize(stream, this, JsonSerializerOptions.Web);
            PlainFile.FlushToDisk(stream);
        }
        // Whatever stands there is moved itself: a link's target is never touched.
        if (PlainFile.KindOf(file) != FileKind.Absent)
            PlainFile.SetAside(file, $"before-{Id}");
        PlainFile.Move(fresh, file);
    }
}
