namespace Swarmwake.Game.Online;

/// <summary>The picture that stands for a player in the arena: their flag.</summary>
public sealed class ProfileAvatar : FlagView
{
    public void SetNational(CountryCode countryCode) => Show(countryCode);
}
