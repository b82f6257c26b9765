namespace Swarmwake.Game.Core;

/// <summary>Makes the entity of a service that lasts from launch to exit.</summary>
public static class PersistentService
{
    public static T Create<T>(string name, T service)
        where T : Component
    {
        var entity = new Entity(name) { Persistent = true };
        entity.Add(service);
        entity.SetActive(true);
        return service;
    }
}
