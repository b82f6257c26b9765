namespace Swarmwake.Game.Enemies;

/// <summary>A ground warning that its attack takes away again. It holds one at most, so none is ever orphaned.</summary>
public sealed class HeldWarning
{
    private Entity? shown;

    public Entity Show(Template source, Vector2 position)
    {
        Free();
        return shown = PoolingManager.Spawn(source, position);
    }

    public void Free()
    {
        shown?.SetActive(false);
        shown = null;
    }
}
