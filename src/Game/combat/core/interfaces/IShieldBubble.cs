namespace Swarmwake.Game.Combat;

/// <summary>Can be wrapped in a protective bubble.</summary>
public interface IShieldBubble
{
    bool IsShieldBubble { get; }
    void ShieldBubble();
}
