/*
 * Splits the flag book into countries and bakes two cached files for each, a sprite and a square
 * PNG. The two arrays and the sorted codes share one index, so slot i of each belongs to the same
 * country. A missing book yields empty results, and a failure to read or draw is put down to the
 * book's path.
 */
using Swarmwake.Baker.Art;

namespace Swarmwake.Baker.Flags;

/// <summary>Bakes the flag book: a sprite "flags/US" for the atlas and a file "flags/us.png" for a flag server.</summary>
internal static class FlagBaker
{
    public const string BookFile = "flags/book.txt";

    /// <param name="folder">The art folder.</param>
    public static (string[] Sprites, Dictionary<string, string> Files) Bake(string folder, BakeCache cache)
    {
        var path = Path.Combine(folder, BookFile);
        if (!File.Exists(path))
            return ([], []);
        var book = BakeException.Blame(path, () => new FlagBook(File.ReadAllText(path)));
        var codes = book.Drawings.Keys.Order(StringComparer.Ordinal).ToArray();
        var sprites = new string[codes.Length];
        var files = new string[codes.Length];
        // Each turn writes only its own slots, so the arrays need no lock.
        Parallel.For(
            0,
            codes.Length,
            i =>
            {
                var sheet = book.Sheet(codes[i]);
                sprites[i] = cache.Get(
                    "flags" + sheet,
                    file =>
                        Picture.Write(
                            file,
                            BakeException.Blame(path, () => new SvgFile("flags", sheet).Pictures().ToList())
                        )
                );
                // The prefix keeps this key apart from the sprite's, since both hash the same
                // sheet.
                files[i] = cache.Get(
                    $"flagfile{FlagBook.FileSide}" + sheet,
                    file => file.Write(BakeException.Blame(path, () => book.File(codes[i])))
                );
            }
        );
        return (sprites, codes.Select((code, i) => ($"flags/{code.ToLowerInvariant()}.png", files[i])).ToDictionary());
    }
}
