namespace Swarmwake.Game.Menu;

/// <summary>The flag of a player's country beside his portrait. The flags belong to the online profile, above the menu.</summary>
public interface IPlayerFlag : INode
{
    void Setup(CountryCode national);
}
