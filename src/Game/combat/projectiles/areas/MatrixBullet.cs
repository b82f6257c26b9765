namespace Swarmwake.Game.Combat;

/// <summary>A field that grows and turns, and hurts at every physics step whatever stays inside it.</summary>
public class MatrixBullet : Projectile, ITriggerStay
{
    /// <summary>The animator's state that is played at full size. The field is gone when it ends.</summary>
    public const string FadeState = "fade";

    private const float StartSize = 0.2f;
    private const float FadeSize = 6;
    private const float DegreesPerTurnRate = 10;

    /// <summary>Growth of the scale per second.</summary>
    public float speed;
    public float speedRotate;
    public Animator anim = null!;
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

    protected override void OnCreate()
    {
        anim = Require<Animator>();
        anim.Completed += state =>
        {
            if (state == FadeState)
                SwitchOff();
        };
    }

    protected override void OnUpdate()
    {
        size += Time.Delta * speed;
        angle += speedRotate * dirRotate * Time.Delta * DegreesPerTurnRate;
        Entity.SetScale(size);
        Entity.Rotation = angle;
        if (size > FadeSize)
            anim.Play(FadeState);
    }
}
