namespace Swarmwake.Game.Weapons;

/// <summary>Template parts that several heroes' weapons use.</summary>
public static class HeroParts
{
    /// <summary>Area sprites are drawn with this radius, in units.</summary>
    private const float DiscRadius = 2;

    /// <summary>The same template with more added to it.</summary>
    public static Template Plus(this Template template, Action<Entity> add) => template.Variant(template.Name, add);

    /// <summary>Adds a shape that touches nothing by itself, for an attack to ask what is in it.</summary>
    public static Collider_FindTarget AddArea(this Entity entity, Collider shape)
    {
        shape.IsTrigger = true;
        return entity.Add(new Collider_FindTarget { col = entity.Add(shape), layerTarget = Masks.Foes });
    }

    /// <summary>Adds a child "Disc" that marks a radius on the ground.</summary>
    public static Entity AddDisc(this Entity entity, string sprite, float radius)
    {
        var disc = entity.AddLook("Disc", Form.Art(sprite), DrawLayer.Floor);
        disc.SetScale(radius / DiscRadius);
        return disc;
    }

    /// <summary>An explosion that is light enough to be set off many times a second.</summary>
    public static void AddPop(this Entity effect, Hue hue, float radius, string debris = "effects/spark")
    {
        effect.AddCloud(hue with { Dark = hue.Main }, 5, 0.45f * radius, 0.65f * radius, 0.3f).Glow = 0.3f;
        effect.AddFlash("effects/wave", hue.Main, 2 * radius, 0.26f);
        effect.AddFlash("effects/burst", hue.Light, 1.2f * radius, 0.15f, swell: 2);
        effect.AddSpray(debris, hue, 6, 0.3f, 1.1f * radius, 0.4f);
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

    /// <summary>Hands one record to all in an area.</summary>
    public static void HitAll(this Collider_FindTarget area, Damager record)
    {
        using var victims = area.FindTargets();
        foreach (var victim in victims)
            victim.Hit(record);
    }
}
