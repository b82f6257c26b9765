namespace Swarmwake.Game.Online;

/// <summary>The picture that stands for a player in the arena: their flag.</summary>
public sealed class ProfileAvatar : FlagView
{
    /// <summary>Shown until the flag arrives, so a row that is still waiting never shows the player it showed before.</summary>
    public Sprite defaultIcon = NationalAPI.GetIconDefault();

    public void SetNational(CountryCode countryCode) => Show(countryCode, defaultIcon);
}
