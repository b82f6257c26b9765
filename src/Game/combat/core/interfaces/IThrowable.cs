namespace Swarmwake.Game.Combat;

/// <summary>A pickup that can be thrown onto a spot, as the medic wagon throws its potions.</summary>
public interface IThrowable
{
    /// <summary>Sends it along a curve to the point, where it may then be picked.</summary>
    void Fire(Vector2 point);
}
