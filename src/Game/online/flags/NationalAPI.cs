namespace Swarmwake.Game.Online;

/// <summary>
/// Flag pictures: from the cache in the data folder, else from the flag address, else the country's flag drawn into
/// the game. A picture from the flag server thus wins over the drawing, and is kept for good once it has come.
/// </summary>
public static class NationalAPI
{
    public const string CacheFolder = "NationalIcon";

    // One texture to a country, however many rows show it.
    private static readonly Dictionary<CountryCode, Sprite> shown = [];

    static NationalAPI() => Statics.OnReset(shown.Clear);

    /// <summary>The flag of no country.</summary>
    public static Sprite GetIconDefault() => SpriteLibraryAsset.GetSprite("national_flag_default")!;

    /// <summary>A country's own flag as the game ships it, shown at once and whenever no other picture can be had.</summary>
    public static Sprite GetIconDefault(CountryCode countryCode) =>
        IsCountry(countryCode) && Atlas.Find($"flags/{countryCode}") is { } drawn ? drawn : GetIconDefault();

    /// <summary>Other players' records may hold any number.</summary>
    public static bool IsCountry(CountryCode countryCode) =>
        countryCode != CountryCode.none && Enum.IsDefined(countryCode);

    /// <summary>Answers once, inside the call unless the picture has to be downloaded.</summary>
    public static void GetIcon(CountryCode countryCode, Action<Sprite> callback)
    {
        var address = Outside.Settings.FlagAddress;
        if (!IsCountry(countryCode))
            callback(GetIconDefault());
        else if (shown.TryGetValue(countryCode, out var known))
            callback(known);
        else if (StreamingAssets.LoadImage(CacheFolder, $"{countryCode}") is { } cached)
            callback(shown[countryCode] = cached.ToSprite());
        else if (address == "")
            callback(GetIconDefault(countryCode));
        else
            Downloader.Download(address.Replace("{0}", $"{countryCode}".ToLowerInvariant()), null, Receive);

        void Receive(Downloader.Response? response)
        {
            if (response is null || PngCodec.Decode(response.Data, $"{countryCode}") is not { } picture)
            {
                callback(GetIconDefault(countryCode));
                return;
            }
            shown.TryAdd(countryCode, picture.ToSprite());
            callback(shown[countryCode]);
            StreamingAssets.SaveDatas(CacheFolder, picture.Name, response.Data);
        }
    }
}
