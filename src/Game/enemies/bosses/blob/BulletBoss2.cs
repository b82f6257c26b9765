namespace Swarmwake.Game.Enemies;

/// <summary>A glob that shoves all it passes through. Once spent it lies parked, unseen and harmless.</summary>
public sealed class BulletBoss2 : StraightShot
{
    private const float ParkTime = 2;
    private const float OutOfSight = -1000;

    protected override void OnEnable()
    {
        Entity.Depth = 0;
        Require<Collider>().Enabled = true;
    }

    protected override void Strike(Collider victim)
    {
        victim.Entity.Hit(Record);
        victim.Push(pointerMovement.direction);
    }

    protected override void End()
    {
        ShowExplosion();
        pointerMovement.Stop();
        Require<Collider>().Enabled = false;
        Entity.SetOff(ParkTime, OutOfSight);
    }
}
