namespace Swarmwake.Game.Combat;

/// <summary>Can be drawn to a picker and collected.</summary>
public interface IPick
{
    void Pick(Entity target);
}
