namespace Swarmwake.Game.Combat;

/// <summary>
/// Lightning stretched from a root to a victim. Each pass of its animation strikes once; it then jumps on to somebody
/// near its middle, who may be the same victim, until it has no jumps left.
/// </summary>
public abstract class ChainBolt : Projectile
{
    /// <summary>The length of a bolt's sprite at scale 1.</summary>
    public const float SpriteLength = 2.56f;
    protected const int UsualJumps = 3;
    private const float JumpRange = 4;

    public Entity? target;
    public Vector2 root;

    /// <summary>The jumps left.</summary>
    public int spread;

    public override float range => JumpRange;
    protected virtual float Thickness => 1;

    public virtual void Fire(Entity root, Entity target) => Attack(root.Position, target);

    public void Attack(Vector2 root, Entity target)
    {
        (this.root, this.target) = (root, target);
        Place();
    }

    /// <summary>One strike, called by the bolt's animation.</summary>
    public void TakeDamage()
    {
        target?.Hit(Record);
        if (target is not null && spread > 0 && Reach.FindTarget() is { } next)
        {
            spread--;
            Jump(target.Position, next);
        }
        else
            SwitchOff();
    }

    protected virtual void Jump(Vector2 from, Entity next) => Attack(from, next);

    protected void Place()
    {
        if (target is null)
            return;
        Position = (root + target.Position) / 2;
        Entity.LookAt(Planar.Right, target.Position);
        Entity.LocalScale = new Vector2(root.DistanceTo(target.Position) / SpriteLength, Thickness);
    }
}
