namespace Swarmwake.Game.Combat;

/// <summary>The template part for whatever touches without pushing.</summary>
public static class Triggers
{
    /// <summary>Puts the entity on a layer and gives it a round trigger area.</summary>
    public static CircleCollider AddTrigger(this Entity entity, Layer layer, float radius)
    {
        entity.Layer = layer;
        return entity.Add(new CircleCollider { Radius = radius, IsTrigger = true });
    }
}
