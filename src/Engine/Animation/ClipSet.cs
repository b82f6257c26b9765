/*
 * Turns a JSON file of clips into Clip objects and keeps them by file name, so figures that list
 * the same set share the same instances. Load reads the file, Read builds a clip from each
 * top-level property, and ReadPart adds a curve for each channel of a part.
 */
using System.Text.Json;

namespace Swarmwake.Engine.Animation;

/// <summary>Reads the clip files of <c>content/rigs/</c>, whose form docs/art.md describes.</summary>
internal static class ClipSet
{
    private static readonly Dictionary<string, Clip[]> Loaded = [];

    public static Clip[] Load(string name)
    {
        // The array is stored only once the whole file has been read, so a read that throws leaves
        // no entry behind.
        if (!Loaded.TryGetValue(name, out var clips))
            Loaded[name] = clips = Content.Walk(
                $"rigs/{name}.json",
                root => root.EnumerateObject().Select(Read).ToArray()
            );
        return clips;
    }

    private static Clip Read(JsonProperty source)
    {
        // Length is taken first, wherever it stands in the object, because events are capped at it
        // and evenly spaced keys are laid out over it.
        if (!source.Value.TryGetProperty("length", out var length))
            throw new FormatException($"\"{source.Name}\" has no length.");
        var clip = new Clip(source.Name, length.GetSingle());
        foreach (var field in source.Value.EnumerateObject())
        {
            if (field.Name == "parts")
                foreach (var part in field.Value.EnumerateObject())
                    ReadPart(clip, part);
            else if (field.Name == "events")
                foreach (var entry in field.Value.EnumerateArray())
                    clip.Event(entry[0].GetSingle(), entry[1].GetString()!);
            else if (field.Name != "length")
                throw new FormatException($"\"{clip.Name}\" has the unknown field \"{field.Name}\".");
        }
        return clip;
    }

    private static void ReadPart(Clip clip, JsonProperty part)
    {
        var linear = part.Value.TryGetProperty("linear", out var flag) && flag.GetBoolean();
        foreach (var field in part.Value.EnumerateObject().Where(field => field.Name != "linear"))
        {
            // Active and Collider follow Alpha in the enum and are refused here, so the enum's
            // order matters.
            if (!Enum.TryParse(field.Name, ignoreCase: true, out Channel channel) || channel > Channel.Alpha)
                throw new FormatException($"\"{clip.Name}\".{part.Name} has the unknown channel \"{field.Name}\".");
            var values = field.Value.EnumerateArray().ToArray();
            // The first element decides the form for the whole array. Plain numbers are spread
            // over the clip: [0, 10, 0] over 0.6 seconds gets keys at 0, 0.3 and 0.6.
            var keys = values is [{ ValueKind: JsonValueKind.Array }, ..]
                ? Array.ConvertAll(values, key => (key[0].GetSingle(), key[1].GetSingle()))
                : Curve.EvenlySpaced(clip.Length, Array.ConvertAll(values, value => value.GetSingle()));
            clip.With(new Curve(part.Name, channel, keys, linear));
        }
    }
}
