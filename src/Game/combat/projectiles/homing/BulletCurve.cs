namespace Swarmwake.Game.Combat;

/// <summary>Lobbed along a curve, it bursts over an area where it lands.</summary>
public class BulletCurve : Projectile
{
    public float speed;

    /// <summary>How far the curve's control point lies to the left of the way; negative bends to the right.</summary>
    public float curve;
    public PathMovement pathMovement = null!;

    public void Fire(Vector2 point) => pathMovement.Lob(point, curve, Explosive);

    public void Explosive()
    {
        HitAllInRange();
        DestroyObj();
    }

    /// <summary>Bursts without hurting anybody.</summary>
    public void DestroyObj()
    {
        ShowExplosion(Range);
        SwitchOff();
    }

    protected override void OnCreate()
    {
        pathMovement = Require<PathMovement>();
        pathMovement.Speed = () => speed;
        pathMovement.onNext += point => Entity.LookAt(Planar.Up, point);
    }
}
