namespace Swarmwake.Game.Enemies;

/// <summary>What everything a boss does has in common: the damage it deals, whom it hurts, and where the hero is.</summary>
public abstract class BossBehaviour : Component
{
    /// <summary>How far a straight shot flies.</summary>
    protected const float ShotDistance = 20;

    public float damage = 1000;

    /// <summary>Whom it hurts, and whom the shots it fires hurt.</summary>
    public LayerMask layerTarget = Masks.Heroes;

    /// <summary>A fresh record at each read.</summary>
    public Damager damager => new() { damage = DamageDealt, taker = this };

    protected static Entity Hero => GamePlay_LoadCharacter.Instance.hero;

    protected virtual float DamageDealt => damage;

    protected Vector2 TowardHero => Position.DirectionTo(Hero.Position);

    /// <summary>Takes a shot from the pool and hands it a fresh record and the victims' layers.</summary>
    protected T Arm<T>(Template source, Vector2 position)
        where T : Projectile
    {
        var shot = PoolingManager.Spawn<T>(source, position);
        shot.damager = damager;
        shot.layerTarget = layerTarget;
        return shot;
    }

    /// <summary>Fires from a muzzle at the far end of a line that starts at the boss's centre.</summary>
    protected void Shoot(Template source, Vector2 muzzle, Vector2 direction) =>
        Arm<StraightShot>(source, muzzle).Fire(Position + direction * ShotDistance, ShotDistance);

    /// <summary>Gives each target in an area a record of its own.</summary>
    protected void HitArea(TargetCircle area)
    {
        using var targets = area.FindTargets();
        foreach (var target in targets)
            target.Hit(damager);
    }

    /// <summary>Eases an entity's right axis towards a direction; the rate is the share of the turn made per second.</summary>
    protected static void Turn(Entity entity, Vector2 direction, float rate) =>
        entity.Rotation = Planar.LerpAngle(
            entity.Rotation,
            Quaternion2D.FromToRotation(Planar.Right, direction),
            rate * Time.Delta
        );

    /// <summary>The nearest point at that distance from the hero, or the boss's own if it is closer already.</summary>
    protected Vector2 ApproachPoint(float distance) => Planar.MoveTowards(Hero.Position, Position, distance);

    /// <summary>Walks up to the hero. The wait never ends if something else takes the walker over.</summary>
    protected Wait Approach(CharacterPointerMovement walker, float distance)
    {
        var arrived = false;
        walker.SetDestination(ApproachPoint(distance), () => arrived = true);
        return Wait.Until(() => arrived);
    }
}
