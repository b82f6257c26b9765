namespace Swarmwake.Game.Combat;

/// <summary>A shot that freezes all that it passes through.</summary>
public class BulletFreeze : StraightShot, IDamageable
{
    public float timeFreeze;

    public void TakeDamage(Damager damager) => End();

    protected override void Strike(Collider victim)
    {
        victim.Entity.Hit(Record);
        victim.Get<IFreeze>()?.Freeze(timeFreeze);
        victim.Push(pointerMovement.direction);
    }
}
