namespace Swarmwake.Game.Weapons;

/// <summary>A rocket on a curve that shifts with its target. It hurts all around the end of that curve.</summary>
public sealed class RocketPointer : Projectile
{
    private const float Speed = 6.3f;
    private const float SpentSeconds = 2;
    private const float OutOfView = -1000;

    public Func<Vector2>? offset;
    public PathMovement pathMovement = null!;

    /// <param name="curvature">How far the curve is bent to the left.</param>
    public void Fire(Vector2 point, float curvature)
    {
        pathMovement.offset = offset;
        Entity.LookAt(Planar.Up, point);
        pathMovement.Lob(point, curvature, Explosive);
    }

    public void Explosive()
    {
        ShowExplosion();
        HitAllInRange();
        Entity.SetOff(SpentSeconds, OutOfView);
    }

    protected override void OnCreate()
    {
        pathMovement = Require<PathMovement>();
        pathMovement.Speed = () => Speed;
        pathMovement.onNext += point => Entity.LookAt(Planar.Up, point);
    }
}
