using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Swarmwake.Services;

/// <summary>What can be set per installation. An empty address or host means that it is never contacted.</summary>
public sealed record AppSettings
{
    public const string FileName = "settings.json";

    /// <summary>Far more than every field filled in.</summary>
    private const int MaxBytes = 1024 * 1024;

    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    /// <summary>The shared server. Without one, the database is a file in the data folder.</summary>
    public string ServerAddress { get; init; } = "";

    /// <summary>A daytime-protocol server. Without one, the device clock serves.</summary>
    public string TimeHost { get; init; } = "";
    public int TimePort { get; init; } = 13;

    /// <summary>Where flag pictures are fetched; {0} is the lower-case country code.</summary>
    public string FlagAddress { get; init; } = "";

    /// <summary>The game's store page; {0} is the application identifier.</summary>
    public string StorePage { get; init; } = "";
    public string PrivacyPage { get; init; } = "";

    /// <summary>Typed into the gift-code field, it opens the operator's inputs. Empty turns them off.</summary>
    public string OperatorCode { get; init; } = "";

    /// <summary>Proves to the server that this installation is the operator's.</summary>
    public string OperatorKey { get; init; } = "";

    public Dictionary<string, JsonElement> RemoteValues { get; init; } = [];
    public AdSettings Ads { get; init; } = new();

    /// <summary>Reads the shipped defaults and lays the data folder's file, if there is one, over them.</summary>
    /// <exception cref="SettingsException">Either file is malformed.</exception>
    public static AppSettings Load(string shippedFile, string dataFolder)
    {
        var merged = new JsonObject();
        var settings = Apply(shippedFile, merged);
        var ownFile = Path.Combine(dataFolder, FileName);
        return dataFolder != "" && PlainFile.KindOf(ownFile) != FileKind.Absent ? Apply(ownFile, merged) : settings;
    }

    private static AppSettings Apply(string file, JsonObject merged)
    {
        try
        {
            var options = new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
                AllowDuplicateProperties = false,
            };
            var text =
                PlainFile.ReadTextAtMost(file, MaxBytes)
                ?? throw new SettingsException(file, $"it is larger than {MaxBytes / 1024 / 1024} MB");
            if (JsonNode.Parse(text, documentOptions: options) is not JsonObject changes)
                throw new SettingsException(file, "it must hold one JSON object");
            Merge(changes, merged);
            var settings = merged.Deserialize<AppSettings>(Strict)!;
            return settings.FindFault() is { } fault ? throw new SettingsException(file, fault) : settings;
        }
        catch (JsonException error)
        {
            throw new SettingsException(
                file,
                error.Path is { Length: > 2 } field
                    ? $"\"{field[2..]}\" is unknown or has the wrong kind of value"
                    : $"it is not valid JSON (line {error.LineNumber + 1 ?? 1})"
            );
        }
        catch (NotPlainFileException error)
        {
            throw new SettingsException(file, $"it is {NotPlainFileException.Describe(error.Kind)}, not a file");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException(file, error.Message.TrimEnd('.'));
        }
    }

    private static void Merge(JsonObject changes, JsonObject into)
    {
        foreach (var (key, value) in changes)
        {
            if (value is JsonObject inner && into[key] is JsonObject existing)
                Merge(inner, existing);
            else
                into[key] = value?.DeepClone();
        }
    }

    private string? FindFault()
    {
        (string Name, string Value)[] addresses =
        [
            ("serverAddress", ServerAddress),
            ("flagAddress", FlagAddress),
            ("storePage", StorePage),
            ("privacyPage", PrivacyPage),
        ];
        foreach (var (name, value) in addresses)
        {
            if (value != "" && !WebTransfers.IsWebAddress(value.Replace("{0}", "x")))
                return $"\"{name}\" must be an http or https address";
        }
        return TimePort is < 1 or > ushort.MaxValue ? "\"timePort\" must be a port number" : null;
    }
}
