namespace Swarmwake.Game.Combat;

/// <summary>Can be held still for some seconds.</summary>
public interface IFreeze
{
    void Freeze(float time);
}
