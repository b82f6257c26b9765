namespace Swarmwake.Game.Combat;

/// <summary>Hears from <see cref="ObjectInit"/> that the life ends now, before the entity is switched off.</summary>
public interface IObjectDestroyed
{
    void OnObjectDestroyed();
}
