namespace Swarmwake.Game.Combat;

/// <summary>Can be stunned.</summary>
public interface IStun
{
    void Stun();
}
