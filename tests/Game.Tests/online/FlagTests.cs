/*
 * Checks flags from two ends: the baked PNG files against the country list, and the flag widgets
 * against a running server. The server tests launch a game with a flag address, add a NationalFlag
 * or ProfileAvatar to a scene, and give it a country. What it shows before the clock moves is the
 * placeholder; Advance then gives the download time to arrive. The game's own drawings are
 * compared by reference, downloaded ones by their pixels.
 */
namespace Swarmwake.Game.Tests;

/// <summary>The flags drawn into the game, and the flag server's pictures on their way into the cache.</summary>
public sealed class FlagTests
{
    /// <summary>
    /// Files here are named by the lower-case code, such as "kr.png", while the cache names its
    /// copy "KR" with no extension.
    /// </summary>
    private static readonly string BakedFlags = Path.Combine(AppContext.BaseDirectory, "content", "baked", "flags");

    /// <summary>Places that fly another country's flag as their own; every other country's flag is unlike all others.</summary>
    private static readonly string[][] SharedFlags =
    [
        ["AU", "HM"],
        ["BL", "FR", "GF", "GP", "MF", "PM", "RE", "YT"],
        ["BV", "NO", "SJ"],
        ["UM", "US"],
    ];

    /// <summary>
    /// A value added to the enum that passes IsCountry is picked up here at once, and then needs
    /// both a drawing and a baked file.
    /// </summary>
    private static IEnumerable<CountryCode> Countries => Enum.GetValues<CountryCode>().Where(NationalAPI.IsCountry);

    [Fact]
    public void Every_country_has_a_drawing_in_the_atlas_and_a_square_picture_for_the_flag_server()
    {
        using var game = new TestGame();
        var pictures = new Dictionary<CountryCode, byte[]>();
        foreach (var country in Countries)
        {
            var drawn = NationalAPI.GetIconDefault(country);
            // Getting the plain default picture back would mean that the country has no drawing of
            // its own.
            Assert.NotSame(NationalAPI.GetIconDefault(), drawn);
            // The drawings are about three by two: 96 by 64 gives 1.5, while a square one gives 1
            // and fails.
            Assert.InRange(drawn.Size.X / drawn.Size.Y, 1.4f, 1.6f);
            pictures[country] = File.ReadAllBytes(Path.Combine(BakedFlags, $"{country}".ToLowerInvariant() + ".png"));
            Assert.True(PngCodec.Decode(pictures[country], "") is { } texture && texture.Width == texture.Height);
        }
        // Each country's file has been read by now, so a higher file count means a picture that
        // belongs to no country.
        Assert.Equal(pictures.Count, Directory.GetFiles(BakedFlags).Length);

        // Arrays compare by reference, so Base64 turns the file contents into a key that can be
        // grouped. Codes are sorted within a group, and groups by their first code, to match the
        // order of SharedFlags.
        var alike = pictures
            .GroupBy(picture => Convert.ToBase64String(picture.Value))
            .Where(group => group.Count() > 1)
            .Select(group => group.Select(picture => $"{picture.Key}").Order().ToArray())
            .OrderBy(group => group[0]);
        Assert.Equal(SharedFlags, alike);
    }

    [Fact]
    public void A_flag_from_the_server_is_shown_and_cached_and_then_read_from_the_cache_alone()
    {
        using var server = new TestServer();
        // This address goes past the relay, whose own flag route answers from its Flags dictionary
        // alone. The {0} takes the lower-case country code.
        var game = server.Launch("Player", flagAddress: server.ServerAddress + "/flags/{0}.png");
        NationalFlag flag = null!;
        game.Load(scene => flag = SceneInterface.AddTo(scene).Main.AddFlag(96));

        flag.Setup(CountryCode.KR);
        Assert.Same(NationalAPI.GetIconDefault(CountryCode.KR), flag.icon.Sprite);
        game.Advance(1);
        var served = File.ReadAllBytes(Path.Combine(BakedFlags, "kr.png"));
        var cacheFile = Path.Combine(game.DataFolder, NationalAPI.CacheFolder, "KR");
        // The cache holds the served bytes as they came, not a picture encoded again.
        Assert.Equal(served, File.ReadAllBytes(cacheFile));
        Assert.Equal(PngCodec.Decode(served, "")!.Pixels, flag.icon.Sprite!.Texture!.Pixels);
        Assert.False(flag.loadingObj.ActiveSelf);

        // Another launch finds the picture in the cache, though the address now leads nowhere.
        game = server.Launch("Player", flagAddress: server.ServerAddress + "/nowhere/{0}.png");
        // The same device name gives the same data folder, so the cache of the first launch is
        // still there.
        game.Load(scene => flag = SceneInterface.AddTo(scene).Main.AddFlag(96));
        flag.Setup(CountryCode.KR);
        // The clock has not moved since Setup, so a cached picture must be in place by the time
        // Setup returns.
        Assert.Equal(PngCodec.Decode(served, "")!.Pixels, flag.icon.Sprite!.Texture!.Pixels);

        // A flag that is not found stays the game's own drawing, and nothing is cached for it.
        flag.Setup(CountryCode.JP);
        game.Advance(1);
        Assert.Equal(
            (NationalAPI.GetIconDefault(CountryCode.JP), false),
            (flag.icon.Sprite, flag.loadingObj.ActiveSelf)
        );
        Assert.False(File.Exists(Path.Combine(game.DataFolder, NationalAPI.CacheFolder, "JP")));
    }

    [Fact]
    public void A_link_at_the_flag_cache_is_set_aside_and_the_folder_it_leads_to_is_neither_read_nor_written()
    {
        using var server = new TestServer();
        var game = server.Launch("Player", flagAddress: server.ServerAddress + "/flags/{0}.png");
        var elsewhere = Directory.CreateTempSubdirectory("swarmwake-elsewhere-").FullName;
        try
        {
            var theirs = Path.Combine(elsewhere, "KR");
            // Japan's picture lies under Korea's name, so reading through the link would show the
            // wrong flag below.
            File.WriteAllBytes(theirs, File.ReadAllBytes(Path.Combine(BakedFlags, "jp.png")));
            var cache = Path.Combine(game.DataFolder, NationalAPI.CacheFolder);
            // Creating a link fails if the path exists, so this must come before anything makes
            // the cache folder.
            File.CreateSymbolicLink(cache, elsewhere);
            NationalFlag flag = null!;
            game.Load(scene => flag = SceneInterface.AddTo(scene).Main.AddFlag(96));

            flag.Setup(CountryCode.KR);
            game.Advance(1);

            var served = File.ReadAllBytes(Path.Combine(BakedFlags, "kr.png"));
            Assert.Equal(PngCodec.Decode(served, "")!.Pixels, flag.icon.Sprite!.Texture!.Pixels);
            Assert.Equal(File.ReadAllBytes(Path.Combine(BakedFlags, "jp.png")), File.ReadAllBytes(theirs));
            // With the linked file unchanged, finding the served bytes here shows that a real
            // folder has taken the link's place.
            Assert.Equal(served, File.ReadAllBytes(Path.Combine(cache, "KR")));
            // The link was renamed, not deleted, and still leads to the same target.
            Assert.Equal(elsewhere, new FileInfo($"{cache}.not-a-folder-1").LinkTarget);
        }
        finally
        {
            // This folder lies outside the server's own, so TestServer.Dispose does not remove it.
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void An_avatar_waits_on_the_plain_default_picture_and_then_shows_the_served_flag()
    {
        using var server = new TestServer();
        var game = server.Launch("Player", flagAddress: server.ServerAddress + "/flags/{0}.png");
        ProfileAvatar avatar = null!;
        game.Load(scene => avatar = SceneInterface.AddTo(scene).Main.AddFlag<ProfileAvatar>(84));

        avatar.SetNational(CountryCode.KR);
        // NationalFlag waits on the country's own drawing; the avatar waits on the plain one with
        // its loading sign on.
        Assert.Equal((NationalAPI.GetIconDefault(), true), (avatar.icon.Sprite, avatar.loadingObj.ActiveSelf));
        game.Advance(1);
        var served = PngCodec.Decode(File.ReadAllBytes(Path.Combine(BakedFlags, "kr.png")), "")!;
        Assert.Equal(served.Pixels, avatar.icon.Sprite!.Texture!.Pixels);
        Assert.False(avatar.loadingObj.ActiveSelf);
    }
}
