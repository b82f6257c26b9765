namespace Swarmwake.Game.Run;

/// <summary>
/// A part of the run's scene that an area above the run builds, such as the enemies' side spawners. Each is declared in
/// a static readonly field and found in the registry; the scene adds them in the registry's order, under a root of
/// their own, once the map, the waves and the hero are there.
/// </summary>
public sealed class RunScenePart(string name, Action<Entity, Entity> build)
{
    /// <param name="markers">The part of the interface that edge warnings and the like are shown in.</param>
    public void AddTo(SceneBuilder scene, Entity markers) => build(scene.Add(name), markers);
}
