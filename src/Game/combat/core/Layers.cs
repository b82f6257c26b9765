namespace Swarmwake.Game.Combat;

/// <summary>The game's physics layers, and which of them touch.</summary>
public static class Layers
{
    /// <summary>The hero and the support heroes.</summary>
    public static readonly Layer Player = Layer.Named("Player");

    /// <summary>A hero while immune: walls still hold it, but enemies and their shots pass through.</summary>
    public static readonly Layer ImmunityEnemy = Layer.Named("ImmunityEnemy");

    /// <summary>The walking crowd. Walls let it through, since it arrives from beyond the edge of the map.</summary>
    public static readonly Layer Enemy = Layer.Named("Enemy");

    /// <summary>Enemies that pass over the walking crowd.</summary>
    public static readonly Layer Flyer = Layer.Named("Flyer");
    public static readonly Layer Boss = Layer.Named("Boss");

    /// <summary>Boxes and chests: weapons break them, and nobody bumps into them.</summary>
    public static readonly Layer Breakable = Layer.Named("Breakable");

    /// <summary>Shots, blades and areas of the player's side.</summary>
    public static readonly Layer Bullet = Layer.Named("Bullet");
    public static readonly Layer BulletEnemy = Layer.Named("BulletEnemy");

    /// <summary>Whatever the hero can pick up.</summary>
    public static readonly Layer Item = Layer.Named("Item");

    /// <summary>Trigger areas that wait for pickups or for the hero: the magnet, a parked vehicle's ring.</summary>
    public static readonly Layer Sensor = Layer.Named("Sensor");

    /// <summary>Where the hero catches a weapon of its own that lies about.</summary>
    public static readonly Layer Catcher = Layer.Named("Catcher");
    public static readonly Layer Hologram = Layer.Named("Hologram");
    public static readonly Layer Wall = Layer.Named("Wall");

    /// <summary>Anything left on the default layer touches nothing, though queries can still ask for it.</summary>
    public static LayerMatrix Matrix { get; } =
        new LayerMatrix()
            .Meet(Player, Enemy | Flyer | Boss | BulletEnemy)
            .Meet(Enemy, Enemy | Boss)
            .Meet(Flyer, Flyer)
            .Meet(Wall, Player | ImmunityEnemy | Boss | Bullet | BulletEnemy)
            .Meet(Bullet, Enemy | Flyer | Boss | Breakable | BulletEnemy | Catcher)
            .Meet(Item, Player | ImmunityEnemy | Sensor)
            .Meet(Sensor, Player | ImmunityEnemy)
            .Meet(Hologram, Enemy | Flyer);

    public static bool Contains(this LayerMask mask, Entity entity) => mask.Contains(entity.Layer);

    public static bool Contains(this LayerMask mask, Component component) => mask.Contains(component.Entity.Layer);
}
