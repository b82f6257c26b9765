using System.Text.Json;
using System.Text.Json.Serialization;

namespace Swarmwake.Game.Data;

/// <summary>
/// Reads an entry as the class of the declared <typeparamref name="TKind"/> that its "kind" names, so that each kind's
/// class stays in its own folder and no list in data has to name it. The base class names this as its converter.
/// </summary>
public sealed class DeclaredKinds<TEntry, TKind> : JsonConverter<TEntry>
    where TEntry : class
    where TKind : class, IDeclaredKind
{
    public override TEntry Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var kind = KindOf(reader);
        var declared =
            Registry<TKind>.All.FirstOrDefault(declared => declared.Kind == kind)
            ?? throw new JsonException(
                kind is null
                    ? $"a {TKind.Entry} needs a \"kind\"."
                    : $"no {TKind.Entry} is declared of the kind \"{kind}\"."
            );
        return (TEntry)JsonSerializer.Deserialize(ref reader, declared.Database, options)!;
    }

    public override void Write(Utf8JsonWriter writer, TEntry entry, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, entry, entry.GetType(), options);

    /// <summary>Looks ahead on a copy of the reader, which is left at the start of the entry for the class to read.</summary>
    private static string? KindOf(Utf8JsonReader entry)
    {
        if (entry.TokenType != JsonTokenType.StartObject)
            throw new JsonException($"a {TKind.Entry} is an object.");
        while (entry.Read() && entry.TokenType == JsonTokenType.PropertyName)
        {
            var isKind = entry.ValueTextEquals("kind");
            entry.Read();
            if (isKind)
                return entry.TokenType == JsonTokenType.String ? entry.GetString() : null;
            entry.Skip();
        }
        return null;
    }
}
