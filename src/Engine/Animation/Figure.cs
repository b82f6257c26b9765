using System.Text.Json;

namespace Swarmwake.Engine.Animation;

/// <summary>A cut-out figure as it was drawn: its parts and the clips it can play. Shared by every rig that shows it.</summary>
public sealed class Figure
{
    private const string IndexFile = "baked/figures.json";
    private static readonly Lazy<Dictionary<string, Lazy<Figure>>> Index = new(ReadIndex);

    private readonly Dictionary<Clip, (int Part, Curve Curve)[]> boundCurves = [];

    private Figure(string name, float scale, Part[] parts, IEnumerable<string> clipSets)
    {
        (Name, Scale, Parts) = (name, scale, parts);
        Bounds = Atlas.Find(name)?.Frame ?? default;
        ParentsFirst = [.. Enumerable.Range(0, parts.Length).OrderBy(DepthOf)];
        var clips = new Dictionary<string, Clip>();
        foreach (var clip in clipSets.SelectMany(ClipSet.Load))
            clips[clip.Name] = clip;
        Clips = clips;
    }

    public static IReadOnlyCollection<string> Names => Index.Value.Keys;

    public string Name { get; }

    /// <summary>Its ink at rest, in reference pixels around its feet.</summary>
    public Bounds Bounds { get; }

    public IReadOnlyDictionary<string, Clip> Clips { get; }

    /// <summary>How much larger it is shown than it was drawn; a clip's distances grow with it.</summary>
    internal float Scale { get; }

    /// <summary>In drawing order, after the root.</summary>
    internal Part[] Parts { get; }

    internal int[] ParentsFirst { get; }

    /// <summary>An unknown name is reported as missing and gives a figure without parts or clips.</summary>
    public static Figure Load(string name)
    {
        if (Index.Value.TryGetValue(name, out var figure))
            return figure.Value;
        MissingContent.Report("figure", name);
        return new Figure(name, 1, [], []);
    }

    internal int IndexOf(string part)
    {
        for (var i = 0; i < Parts.Length; i++)
            if (Parts[i].Name == part)
                return i;
        return -1;
    }

    /// <summary>The clip's curves for the parts that this figure has.</summary>
    internal (int Part, Curve Curve)[] CurvesOf(Clip clip)
    {
        if (!boundCurves.TryGetValue(clip, out var bound))
            boundCurves[clip] = bound = Bind(clip);
        return bound;
    }

    private (int, Curve)[] Bind(Clip clip) =>
        [.. clip.Curves.Select(curve => (Part: IndexOf(curve.Part), curve)).Where(pair => pair.Part >= 0)];

    private int DepthOf(int part) => Parts[part].Parent < 0 ? 0 : DepthOf(Parts[part].Parent) + 1;

    private static Dictionary<string, Lazy<Figure>> ReadIndex() =>
        Content.Walk(
            IndexFile,
            root =>
                root.Clone()
                    .EnumerateObject()
                    .ToDictionary(entry => entry.Name, entry => new Lazy<Figure>(() => Read(entry)))
        );

    private static Figure Read(JsonProperty entry)
    {
        var parts = entry
            .Value.GetProperty("parts")
            .EnumerateArray()
            .Select(part =>
            {
                var name = part.GetProperty("name").GetString()!;
                return new Part(
                    name,
                    part.GetProperty("parent").GetInt32(),
                    new Vector2(part.GetProperty("x").GetSingle(), part.GetProperty("y").GetSingle()),
                    Atlas.Find($"{entry.Name}#{name}"),
                    part.GetProperty("hidden").GetBoolean(),
                    Texts(part.GetProperty("skins"))
                );
            });
        return new Figure(
            entry.Name,
            entry.Value.GetProperty("scale").GetSingle(),
            [.. parts],
            Texts(entry.Value.GetProperty("clips"))
        );
    }

    private static string[] Texts(JsonElement array) => [.. array.EnumerateArray().Select(text => text.GetString()!)];

    /// <param name="Offset">From its parent's pivot to its own.</param>
    internal sealed record Part(string Name, int Parent, Vector2 Offset, Sprite? Sprite, bool Hidden, string[] Skins);
}
