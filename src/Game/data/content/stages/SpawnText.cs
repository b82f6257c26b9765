/*
 * Turns one JSON string into one spawn object. The serializer calls the shared Read, which hands
 * the text and a template lookup to the Parse of the matching reader. Each Parse splits the text,
 * checks its shape with a list pattern and throws a JsonException on a mismatch, so a bad entry
 * stops the load.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Swarmwake.Game.Data;

/// <summary>Reads the short texts that spawn data are written in, so that a whole stage fits on a few lines.</summary>
internal static class SpawnText
{
    internal sealed class Mix : Reader<EnemySpawnGroup>
    {
        /// <summary>
        /// Entries part at a comma and one space: "70 Slime,30 Bat" splits into three words and is
        /// refused, as is an empty text.
        /// </summary>
        protected override EnemySpawnGroup Parse(string text, Func<string, TemplateRef> template) =>
            new()
            {
                enemySpawns =
                [
                    .. text.Split(", ")
                        .Select(entry =>
                            entry.Split(' ') is [var weight, var enemy]
                                ? new EnemySpawn { percentage = Count(weight), source = template(enemy) }
                                : throw Malformed(entry, "a weight and an enemy")
                        ),
                ],
            };
    }

    internal sealed class Group : Reader<EnemySpawnAddition>
    {
        /// <summary>
        /// "1:30 8 Bat" gives 90 seconds, 8 enemies and the template Bat; an enemy's name can hold
        /// no space.
        /// </summary>
        protected override EnemySpawnAddition Parse(string text, Func<string, TemplateRef> template) =>
            text.Split(' ') is [var time, var count, var enemy]
                ? new()
                {
                    timeSpawn = Seconds(time),
                    count = Count(count),
                    source = template(enemy),
                }
                : throw Malformed(text, "a time, a count and an enemy");
    }

    internal sealed class Lines : Reader<EnemySpawnerGroup>
    {
        /// <summary>
        /// The slice must hold at least one name, so a time alone is refused.
        /// </summary>
        protected override EnemySpawnerGroup Parse(string text, Func<string, TemplateRef> template) =>
            text.Split(' ') is [var time, .. { Length: > 0 } lines]
                ? new() { timeSpawn = Seconds(time), source = [.. lines.Select(template)] }
                : throw Malformed(text, "a time and spawners");
    }

    internal abstract class Reader<T> : JsonConverter<T>
    {
        // Names go through the content's own reader, which notes them for the lint.
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Parse(
                reader.GetString() ?? "",
                name => JsonSerializer.SerializeToElement(name).Deserialize<TemplateRef>(options)!
            );

        /// <summary>
        /// Needed only because the base class declares it abstract.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Spawn data are content, which is only read.");

        protected abstract T Parse(string text, Func<string, TemplateRef> template);
    }

    /// <summary>
    /// Refuses 0 and negatives, so each weight in a parsed mix is at least 1.
    /// </summary>
    private static int Count(string text) =>
        int.TryParse(text, out var count) && count > 0 ? count : throw Malformed(text, "a positive number");

    /// <summary>
    /// Seconds need two digits and minutes stop at 59: "2:05" gives 125, while "2:5" and "60:00"
    /// are refused.
    /// </summary>
    private static float Seconds(string text) =>
        TimeSpan.TryParseExact(text, @"m\:ss", CultureInfo.InvariantCulture, out var time)
            ? (float)time.TotalSeconds
            : throw Malformed(text, "minutes and seconds");

    private static JsonException Malformed(string text, string expected) => new($"\"{text}\" is not {expected}.");
}
