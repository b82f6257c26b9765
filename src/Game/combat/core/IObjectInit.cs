namespace Swarmwake.Game.Combat;

/// <summary>Hears from <see cref="ObjectInit"/> that a new life starts now.</summary>
public interface IObjectInit
{
    void OnObjectInited();
}
