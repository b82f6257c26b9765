namespace Swarmwake.Game.Combat;

/// <summary>Can hide from target finders.</summary>
public interface IVisible
{
    bool IsVisible { get; }
}
