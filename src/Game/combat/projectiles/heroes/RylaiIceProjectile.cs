namespace Swarmwake.Game.Combat;

/// <summary>An ice shard thrown off by Rylai's snowball: it freezes all that it passes through.</summary>
public class RylaiIceProjectile : BulletFreeze
{
    public void FireDestination(Vector2 direction) => Fire(Position + direction);
}
