namespace Swarmwake.Game.Combat;

/// <summary>The plain shot: it hurts and knocks back all that it passes through, and can itself be shot down.</summary>
public class Bullet : StraightShot, IDamageable
{
    private const float ForceScale = 100;

    public float force = 2;

    protected override bool StopsAtBlockers => pointerMovement.useBlock;

    public void TakeDamage(Damager damager) => End();

    protected override void Strike(Collider victim)
    {
        victim.Entity.Hit(Record);
        ShowExplosion();
        victim.Push(pointerMovement.direction, force * ForceScale);
    }
}
