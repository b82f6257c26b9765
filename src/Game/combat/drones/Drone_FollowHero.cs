namespace Swarmwake.Game.Combat;

/// <summary>Keeps a drone drifting after the hero's shoulder.</summary>
public sealed class Drone_FollowHero : Component
{
    private const float FollowRate = 5;

    public Entity? target;
    public Vector2 offset = new(-1.5f, 1.5f);

    public Entity? hero => target;

    public void SetFollow(Entity target) => this.target = target;

    protected override void OnLateUpdate()
    {
        if (target is not null)
            Position = Planar.Lerp(Position, target.Position + offset, FollowRate * Time.Delta);
    }
}
