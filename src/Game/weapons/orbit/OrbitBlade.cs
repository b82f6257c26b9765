namespace Swarmwake.Game.Weapons;

/// <summary>A circling blade that cuts what it meets and throws it away from the hero.</summary>
public abstract class OrbitBlade : ContactHitter
{
    public Template? hitSource;

    protected override void OnHit(Collider victim)
    {
        PoolingManager.GetObjectPooled(hitSource, victim.Position)?.FitTo(victim);
        AudioManager.PlaySoundStatic("saw_hit");
        victim.Push(Entity.Root.Position.DirectionTo(victim.Position));
    }
}
