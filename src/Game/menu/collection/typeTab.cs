namespace Swarmwake.Game.Menu;

/// <summary>The sub-tabs of the hero menu.</summary>
public enum typeTab
{
    Hero,
    Equipment,
    pet,
}
