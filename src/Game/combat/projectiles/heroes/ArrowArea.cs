namespace Swarmwake.Game.Combat;

/// <summary>One falling shot of a <see cref="BulletRain"/>. It is only for show: the rain does the harm.</summary>
public class ArrowArea : Component
{
    public Template? collisionSource;
    public PointerMovement pointerMovement = null!;

    public void Fire(Vector2 position, float delay) => StartRoutine(IEFall(position, delay));

    protected override void OnCreate() => pointerMovement = Require<PointerMovement>();

    private IEnumerator<Wait> IEFall(Vector2 position, float delay)
    {
        yield return Wait.Seconds(delay);
        pointerMovement.SetDestination(position, Land);
    }

    private void Land()
    {
        PoolingManager.GetObjectPooled(collisionSource, Position);
        Entity.SetActive(false);
    }
}
