using System.Text.Json;

namespace Swarmwake.Game.Core;

/// <summary>
/// The JSON of saves and online records: compact, members by their own names, enumerations as numbers, dates in ISO 8601.
/// </summary>
public static class JsonParse
{
    private static readonly JsonSerializerOptions options = new() { IncludeFields = true };

    public static string ToJson(object? value) => JsonSerializer.Serialize(value, options);

    /// <summary>The value in the text, or the type's default when it can't be read. Never throws.</summary>
    public static T? FromJson<T>(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return default;

        try
        {
            return JsonSerializer.Deserialize<T>(text, options);
        }
        catch (Exception)
        {
            // The text comes from a file or another player, and a record's own setters may reject it too.
            return default;
        }
    }
}
