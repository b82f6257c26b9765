namespace Swarmwake.Game.Enemies;

/// <summary>One of the attacks that a boss's brain chooses among.</summary>
public interface IBossAction
{
    bool CanAction();

    /// <summary>Starts the attack and gives the seconds until the next choice. The attack may outlast them.</summary>
    float Action();
}
