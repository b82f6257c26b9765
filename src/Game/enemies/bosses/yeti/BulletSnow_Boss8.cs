namespace Swarmwake.Game.Enemies;

/// <summary>A snowball that bursts on what it hits, and shatters into eight small ones if it misses.</summary>
public sealed class BulletSnow_Boss8 : StraightShot, IDamageable
{
    private const float BurstRadius = 2;
    private const float ShatterTime = 1.5f;
    private const int Pieces = 8;

    public Template miniBallSource = null!;

    public override float range => BurstRadius;

    public override void Fire(Vector2 point, float maxDistance = DefaultDistance)
    {
        base.Fire(point, maxDistance);
        StartRoutine(IEShatter());
    }

    public void TakeDamage(Damager damager) => End();

    protected override void Strike(Collider victim)
    {
        victim.Entity.Hit(Record);
        ShowExplosion();
        victim.Push(pointerMovement.direction);
        End();
    }

    protected override void OnBlocked()
    {
        Shatter();
        End();
    }

    protected override void End()
    {
        ShowExplosion(range);
        SwitchOff();
        HitAllInRange();
    }

    // A routine, unlike a delayed call, ends with the ball: one that has burst cannot shatter afterwards.
    private IEnumerator<Wait> IEShatter()
    {
        yield return Wait.Seconds(ShatterTime);
        Shatter();
    }

    private void Shatter()
    {
        for (var i = 0; i < Pieces; i++)
        {
            var piece = PoolingManager.Spawn<BulletSnow>(miniBallSource, Position);
            (piece.damager, piece.layerTarget) = (damager, layerTarget);
            piece.Fire(Position + Planar.Direction(360f * i / Pieces));
        }
        SwitchOff();
    }
}
