namespace Swarmwake.Game.Online;

/// <summary>The flag beside a player's name.</summary>
public sealed class NationalFlag : FlagView, IPlayerFlag
{
    public void Setup(CountryCode national) => Show(national);
}
