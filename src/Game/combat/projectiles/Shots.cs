namespace Swarmwake.Game.Combat;

/// <summary>
/// Declares shots in a line. The art points up. The side is <see cref="Layers.Bullet"/> or
/// <see cref="Layers.BulletEnemy"/>, which settles the usual victims and where the shot is drawn.
/// </summary>
/// <example><c>Shots.Straight&lt;Bullet&gt;("Arrow", Layers.Bullet, "shots/arrow", speed: 14, radius: 0.2f, Effects.Hit)</c></example>
public static class Shots
{
    /// <param name="blocked">Whether walls stop it.</param>
    public static Template Straight<T>(
        string name,
        Layer side,
        string sprite,
        float speed,
        float radius,
        Template? burst = null,
        bool blocked = false
    )
        where T : Projectile, new() =>
        new(
            name,
            shot =>
            {
                shot.Add(
                    new PointerMovement
                    {
                        speed = speed,
                        useBlock = blocked,
                        layerBlock = blocked ? Masks.Wall : default,
                    }
                );
                shot.AddShot<T>(side, sprite, radius, burst);
            }
        );

    public static Template Homing<T>(
        string name,
        Layer side,
        string sprite,
        float speed,
        float radius,
        Template? burst = null
    )
        where T : Projectile, new() =>
        new(
            name,
            shot =>
            {
                shot.Add(new TargetMovement { speed = speed });
                shot.AddShot<T>(side, sprite, radius, burst);
            }
        );

    /// <param name="radius">0 for a shot that touches nothing on its way.</param>
    public static Template Lobbed<T>(
        string name,
        Layer side,
        string sprite,
        float speed,
        Template burst,
        float radius = 0
    )
        where T : BulletCurve, new() =>
        new(
            name,
            shot =>
            {
                shot.Add(new PathMovement { layerBlock = Masks.Wall });
                shot.AddShot<T>(side, sprite, radius, burst).speed = speed;
            }
        );

    /// <summary>Adds the projectile, a round trigger unless the radius is 0, and a child "Look" if there is a sprite.</summary>
    public static T AddShot<T>(this Entity shot, Layer side, string? sprite, float radius, Template? burst = null)
        where T : Projectile, new()
    {
        var hostile = side == Layers.BulletEnemy;
        shot.Layer = side;
        if (radius > 0)
            shot.AddTrigger(side, radius);
        if (sprite is not null)
            shot.AddChild("Look").Add(new SpriteRenderer(sprite, hostile ? DrawLayer.HostileShots : DrawLayer.Shots));
        return shot.Add(new T { layerTarget = hostile ? Masks.Heroes : Masks.Foes, explosiveSource = burst });
    }

    /// <summary>Takes a projectile from the pool and gives it its record and its victims, ready to be fired.</summary>
    public static T Arm<T>(Template source, Vector2 position, Damager damager, LayerMask layerTarget)
        where T : Projectile
    {
        var projectile = PoolingManager.Spawn<T>(source, position);
        (projectile.damager, projectile.layerTarget) = (damager, layerTarget);
        return projectile;
    }

    /// <summary>The same shot with its picture spinning, in degrees per second.</summary>
    public static Template Spinning(this Template shot, float degreesPerSecond) =>
        shot.Variant(shot.Name, entity => entity.Find("Look")!.Add(new Spinner(degreesPerSecond)));
}
