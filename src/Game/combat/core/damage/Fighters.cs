namespace Swarmwake.Game.Combat;

/// <summary>Template parts for anything that fights.</summary>
public static class Fighters
{
    /// <summary>Health, intake, shield, life hooks and a round collider, all of the plain kind.</summary>
    public static Entity AddFighter(this Entity fighter, float health, float radius)
    {
        fighter.Add<ObjectInit>();
        fighter.Add(new Base_Data { healthy = health });
        fighter.Add<Base_Shield>();
        fighter.Add<Base_TakeDamage>();
        fighter.Add(new CircleCollider { Radius = radius });
        return fighter;
    }

    /// <summary>Puts the entity on a layer and gives it a round trigger area.</summary>
    public static CircleCollider AddTrigger(this Entity entity, Layer layer, float radius)
    {
        entity.Layer = layer;
        return entity.Add(new CircleCollider { Radius = radius, IsTrigger = true });
    }
}
