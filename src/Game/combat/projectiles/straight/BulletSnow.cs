namespace Swarmwake.Game.Combat;

/// <summary>A piercing snowball that also hurts all around the place where it ends.</summary>
public class BulletSnow : Bullet
{
    private const float BurstRadius = 2;

    public override float range => BurstRadius;
    protected override bool StopsAtBlockers => true;

    protected override void End()
    {
        // Switched off first: a burst that reaches another snowball must not be set off again by that one's burst.
        base.End();
        HitAllInRange();
    }
}
