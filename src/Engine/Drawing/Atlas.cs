using System.Text.Json;

namespace Swarmwake.Engine.Drawing;

/// <summary>The index of the baked atlas: where every sprite, figure part and glyph lies. Only a window needs the pixels.</summary>
public static class Atlas
{
    private const string IndexFile = "baked/atlas.json";
    private static readonly Lazy<Dictionary<string, Sprite>> Sprites = new(ReadIndex);

    /// <summary>Plain white, for filled shapes.</summary>
    public static Sprite White => field ??= Sprite("white");

    public static IReadOnlyCollection<string> Names => Sprites.Value.Keys;

    public static Sprite? Find(string name) => Sprites.Value.GetValueOrDefault(name);

    /// <summary>An unknown name is reported as missing and gives a white square.</summary>
    public static Sprite Sprite(string name)
    {
        if (Find(name) is { } sprite)
            return sprite;
        MissingContent.Report("sprite", name);
        return new Sprite(name, Bounds.Around(default, new Vector2(64)), Find("white")?.Uv ?? default);
    }

    private static Dictionary<string, Sprite> ReadIndex() =>
        !Content.Exists(IndexFile)
            ? []
            : Content.Walk(IndexFile, root => root.EnumerateObject().ToDictionary(s => s.Name, ReadSprite));

    private static Sprite ReadSprite(JsonProperty entry)
    {
        Span<float> numbers = stackalloc float[12];
        var count = 0;
        foreach (var number in entry.Value.EnumerateArray())
            numbers[count++] = number.GetSingle();
        var frame = new Bounds(new Vector2(numbers[0..2]), new Vector2(numbers[2..4]));
        var uv = new Bounds(new Vector2(numbers[4..6]), new Vector2(numbers[6..8]));
        return new Sprite(entry.Name, frame, uv) { Borders = new Vector4(numbers[8..]) };
    }
}
