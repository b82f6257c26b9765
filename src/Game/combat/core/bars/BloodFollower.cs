namespace Swarmwake.Game.Combat;

/// <summary>Lets a health bar trail its owner on a tether. Add it after <see cref="Blood"/>, which needs the parent.</summary>
public sealed class BloodFollower : Component
{
    private const float FollowRate = 10;

    /// <summary>The tether: one unit long, reaching to its left.</summary>
    public required Entity connectObj;
    public Entity target = null!;
    public Vector2 offset;

    // Read once: the bar rejoins its owner wherever it happened to trail, which is not where it belongs.
    protected override void OnCreate() => (target, offset) = (Entity.Parent!, Entity.LocalPosition);

    protected override void OnEnable()
    {
        Entity.SetParent(null);
        Position = target.Position;
    }

    protected override void OnLateUpdate()
    {
        if (target.IsDestroyed)
            Entity.Destroy();
        else if (!target.IsActive)
            Entity.SetParent(target);
        else
            Follow();
    }

    private void Follow()
    {
        Position = Planar.Lerp(Position, target.Position + offset, FollowRate * Time.Delta);
        connectObj.LookAt(Planar.Left, target.Position);
        connectObj.LocalScale = new Vector2(Position.DistanceTo(target.Position), 1);
    }
}
