namespace Swarmwake.Game.Weapons;

/// <summary>Template parts that several heroes' weapons use.</summary>
public static class HeroParts
{
    /// <summary>Adds a shape that touches nothing by itself, for an attack to ask what is in it.</summary>
    public static Collider_FindTarget AddArea(this Entity entity, Collider shape)
    {
        shape.IsTrigger = true;
        return entity.Add(new Collider_FindTarget { col = entity.Add(shape), layerTarget = Masks.Foes });
    }

    /// <summary>A clip in which a child shoots up, stands and sinks again.</summary>
    public static Clip Sprout(this Clip clip, string part, float from = 0)
    {
        var end = clip.Length;
        return clip.Key(
            part,
            Channel.Scale,
            (from, 0),
            (from + 0.08f, 1.2f),
            (from + 0.16f, 1),
            (end - 0.14f, 1),
            (end, 0)
        );
    }

    /// <summary>Hurts all in an area and throws sparks from each.</summary>
    public static void Grind(this Collider_FindTarget area, Damager record, Template sparks)
    {
        using var victims = area.FindTargets();
        foreach (var victim in victims)
        {
            PoolingManager.Spawn(sparks, victim.Position).FitTo(victim.Get<Collider>());
            victim.Hit(record);
        }
    }
}
