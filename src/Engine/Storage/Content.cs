using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Swarmwake.Engine.Storage;

/// <summary>The read-only files that ship with the game. Paths are relative to <c>content/</c>, with forward slashes.</summary>
public static class Content
{
    private static readonly ConcurrentDictionary<(string File, Type Type), object> Loaded = [];
    private static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
        PropertyNameCaseInsensitive = false,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new NameConverter<Sprite>(name => Atlas.Sprite(name)),
            new NameConverter<Color>(Color.Hex),
            new NameConverter<TemplateRef>(name => Mention(new TemplateRef(name))),
            new VectorConverter(),
        },
    };

    private static readonly ConcurrentQueue<(string File, TemplateRef Template)> mentionedTemplates = [];

    [ThreadStatic]
    private static string? fileBeingRead;

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The templates that the files loaded so far name, for the lint.</summary>
    public static IReadOnlyCollection<(string File, TemplateRef Template)> MentionedTemplates => mentionedTemplates;

    /// <summary>
    /// Reads JSON into public fields and properties, once: later calls share the result, so leave it unchanged. An
    /// unknown field or enumeration member is an error. Sprites and templates are written as names, colours as
    /// "#rrggbb" and vectors as [x, y]. Any thread may call it.
    /// </summary>
    public static T Load<T>(string file)
        where T : class => (T)Loaded.GetOrAdd((file, typeof(T)), static key => Parse<T>(key.File, ReadText(key.File))!);

    /// <summary>Reads JSON by the rules of <see cref="Load"/>; the file name is for messages.</summary>
    public static T Parse<T>(string file, string json)
    {
        fileBeingRead = file;
        try
        {
            return JsonSerializer.Deserialize<T>(json, Strict) ?? throw new ContentException(file, "it is empty.");
        }
        catch (JsonException exception)
        {
            var problem = exception.Message.Split(" Path: ")[0];
            throw new ContentException(file, $"{exception.Path}, line {exception.LineNumber + 1}: {problem}");
        }
    }

    public static bool Exists(string file) => ShippedFile.Exists(Path.Combine(Folder, file));

    public static string ReadText(string file) => Read(file, ShippedFile.ReadText);

    public static byte[] ReadBytes(string file) => Read(file, ShippedFile.ReadBytes);

    /// <summary>The matching files in and below a folder, sorted by name.</summary>
    public static string[] List(string folder, string pattern)
    {
        var path = Path.Combine(Folder, folder);
        var files = Directory.Exists(path) ? Directory.GetFiles(path, pattern, SearchOption.AllDirectories) : [];
        return [.. files.Select(f => Path.GetRelativePath(Folder, f).Replace('\\', '/')).Order(StringComparer.Ordinal)];
    }

    /// <summary>Walks a JSON file by hand, for the engine's own formats, turning any surprise into a clear message.</summary>
    internal static T Walk<T>(string file, Func<JsonElement, T> read)
    {
        try
        {
            var lenient = new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            };
            using var document = JsonDocument.Parse(ReadBytes(file), lenient);
            return read(document.RootElement);
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw new ContentException(file, exception.Message);
        }
    }

    private static T Read<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(Path.Combine(Folder, file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, exception.Message);
        }
    }

    private static TemplateRef Mention(TemplateRef template)
    {
        mentionedTemplates.Enqueue((fileBeingRead!, template));
        return template;
    }

    private sealed class NameConverter<T>(Func<string, T> fromName) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return fromName(reader.GetString()!);
            }
            catch (FormatException exception)
            {
                throw new JsonException(exception.Message);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }

    private sealed class VectorConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("A vector is written [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
