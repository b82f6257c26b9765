namespace Swarmwake.Game.Data;

/// <summary>Sprites that code asks for by a tag, so that the picture can change without it.</summary>
public sealed class SpriteLibraryAsset
{
    public const string FilePath = "data/SpriteLibraryAsset.json";

    private static SpriteLibraryAsset? instance;

    public List<Sprite> sprites = [];

    /// <summary>The tag of the sprite at the same position.</summary>
    public List<string> tags = [];

    public static SpriteLibraryAsset Instance => instance ??= Content.Load<SpriteLibraryAsset>(FilePath);

    public static Sprite? GetSprite(string tag) => Instance.LoadSprite(tag);

    public Sprite? LoadSprite(string tag)
    {
        var index = tags.IndexOf(tag);
        return index >= 0 && index < sprites.Count ? sprites[index] : null;
    }
}
