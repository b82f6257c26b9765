namespace Swarmwake.Game.Combat;

/// <summary>Can be turned to stone.</summary>
public interface IPetrify
{
    void Petrify();
}
