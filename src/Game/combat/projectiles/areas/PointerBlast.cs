namespace Swarmwake.Game.Combat;

/// <summary>Hurts all around a point, once, and stays a moment longer for its look.</summary>
public abstract class PointerBlast : Projectile
{
    private const float ShowTime = 2;

    /// <summary>The look is drawn with a radius of two units and is scaled to the blast.</summary>
    public virtual void Fire(Vector2 point)
    {
        Entity.SetScale(Range / 2);
        Position = point;
        HitAllInRange();
        Entity.SetOff(ShowTime);
    }
}
