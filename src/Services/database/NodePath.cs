namespace Swarmwake.Services;

/// <summary>The address of a node in the JSON tree: a list of checked, case-sensitive keys.</summary>
public sealed class NodePath
{
    public const int MaxKeyLength = 100;
    public const int MaxDepth = 16;

    public static readonly NodePath Root = new([]);

    private readonly string[] keys;

    private NodePath(string[] keys) => this.keys = keys;

    public int Depth => keys.Length;
    public ReadOnlySpan<string> Keys => keys;
    public NodePath Parent => Prefix(Depth - 1);

    /// <summary>Keys are letters, digits, spaces, '_' and '-', so none can step out of its place in a path.</summary>
    public static bool IsKey(string? key) =>
        !string.IsNullOrWhiteSpace(key)
        && key.Length <= MaxKeyLength
        && key.All(c => char.IsLetterOrDigit(c) || c is '_' or '-' or ' ');

    /// <summary>Reads keys separated by slashes; trailing slashes are ignored.</summary>
    /// <exception cref="DatabaseException">The text is not a path.</exception>
    public static NodePath Parse(string text)
    {
        text = text.TrimEnd('/');
        return text == "" ? Root : text.Split('/').Aggregate(Root, (path, key) => path.Child(key));
    }

    /// <exception cref="DatabaseException">The key is not valid, or the path gets too deep.</exception>
    public NodePath Child(string key)
    {
        if (!IsKey(key))
            throw DatabaseException.Invalid($"A key is 1 to {MaxKeyLength} letters, digits, spaces, '_' or '-'.");
        if (Depth == MaxDepth)
            throw DatabaseException.Invalid($"The tree is at most {MaxDepth} keys deep.");
        return new NodePath([.. keys, key]);
    }

    public NodePath Prefix(int depth) => new(keys[..depth]);

    public override string ToString() => string.Join('/', keys);
}
