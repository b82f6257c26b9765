/*
 * Homes on a target through TargetMovement, whose arrival callback starts IEStick. That routine
 * sets follow, which makes OnLateUpdate hold the bubble on the target until the stings end.
 */
namespace Swarmwake.Game.Combat;

/// <summary>Flies to a target, wraps it and stings it once a second.</summary>
public class Bubble : Projectile
{
    private const int Stings = 5;
    private const float StingInterval = 1;
    private const float ScalePerRadius = 3;

    public TargetMovement movement = null!;
    public Entity target = null!;
    public bool follow;

    public void Fire(Entity target)
    {
        this.target = target;
        follow = false;
        movement.SetTarget(target, () => StartRoutine(IEStick()));
    }

    protected override void OnCreate() => movement = Require<TargetMovement>();

    protected override void OnLateUpdate()
    {
        if (follow)
            Position = target.Position;
    }

    private IEnumerator<Wait> IEStick()
    {
        follow = true;
        // The product is taken before the fallback: radius 0.5 gives scale 1.5, and no circle
        // collider gives 1, not 3.
        Entity.SetScale(ScalePerRadius * target.Get<CircleCollider>()?.Radius ?? 1);
        // Stops early once the target is inactive or dead; one without Base_Data only has to stay
        // active.
        for (var i = 0; i < Stings && target.ActiveSelf && target.Get<Base_Data>() is null or { isLife: true }; i++)
        {
            target.Hit(Record);
            yield return Wait.Seconds(StingInterval);
        }
        follow = false;
        SwitchOff();
    }
}
