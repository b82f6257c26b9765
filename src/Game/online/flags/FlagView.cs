namespace Swarmwake.Game.Online;

/// <summary>Shows a country's flag: the game's own drawing at once, and the flag server's picture once it comes.</summary>
public abstract class FlagView : Component
{
    public Image icon = null!;
    public Entity loadingObj = null!;

    private CountryCode wanted;

    /// <summary>Shows <paramref name="first"/> until the answer comes, or else the country's own drawing.</summary>
    protected void Show(CountryCode country, Sprite? first = null)
    {
        wanted = country;
        loadingObj.SetActive(true);
        icon.Sprite = first ?? NationalAPI.GetIconDefault(country);
        NationalAPI.GetIcon(
            country,
            picture =>
            {
                // A pooled row may show another player by now.
                if (IsDestroyed || wanted != country)
                    return;
                loadingObj.SetActive(false);
                icon.Sprite = picture;
            }
        );
    }
}
