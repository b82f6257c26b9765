namespace Swarmwake.Game.Combat;

/// <summary>A field that grows and turns, and hurts at every physics step whatever stays inside it.</summary>
public class MatrixBullet : Projectile, ITriggerStay
{
    private const float StartSize = 0.2f;
    private const float FadeSize = 6;
    private const float DegreesPerTurnRate = 10;

    /// <summary>Growth of the scale per second.</summary>
    public float speed;
    public float speedRotate;
    public float size;
    public float angle;
    public float dirRotate;

    public void Fire()
    {
        size = StartSize;
        angle = Planar.Repeat(Entity.Rotation, 360);
        dirRotate = Rng.Game.Range(0, 2) == 0 ? -1 : 1;
        Entity.SetScale(size);
    }

    public void OnTriggerStay(Collider other) => TryHit(other);

    protected override void OnUpdate()
    {
        size += Time.Delta * speed;
        angle += speedRotate * dirRotate * Time.Delta * DegreesPerTurnRate;
        Entity.SetScale(size);
        Entity.Rotation = angle;
        if (size > FadeSize)
            SwitchOff();
    }
}
