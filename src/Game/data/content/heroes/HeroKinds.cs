using System.Text.Json;
using System.Text.Json.Serialization;

namespace Swarmwake.Game.Data;

/// <summary>
/// Reads an entry of heroes.json as the class of the declared hero that its "kind" names, so that a hero's classes
/// stay in its own folder and no list here has to name them.
/// </summary>
public sealed class HeroKinds : JsonConverter<HeroDatabase>
{
    public override HeroDatabase Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var kind = KindOf(reader);
        var hero =
            HeroDefinition.All.FirstOrDefault(hero => hero.Name == kind)
            ?? throw new JsonException($"no hero is declared of the kind \"{kind}\".");
        return (HeroDatabase)JsonSerializer.Deserialize(ref reader, hero.Database, options)!;
    }

    public override void Write(Utf8JsonWriter writer, HeroDatabase hero, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, hero, hero.GetType(), options);

    /// <summary>Looks ahead on a copy of the reader, which is left at the start of the entry for the class to read.</summary>
    private static string? KindOf(Utf8JsonReader entry)
    {
        if (entry.TokenType != JsonTokenType.StartObject)
            throw new JsonException("a hero is an object.");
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
