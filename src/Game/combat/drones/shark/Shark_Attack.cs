namespace Swarmwake.Game.Combat;

/// <summary>Darts at the target, bites and swims back. An attack that falls due on the way is skipped.</summary>
public sealed class Shark_Attack : Drone_Attack
{
    private const float DashSpeed = 10;
    private const float ReturnSpeed = 5;
    private const float BiteReach = 0.5f;

    public required Template hitSource;

    /// <summary>The part that darts out; the drone itself stays beside the hero.</summary>
    public required Entity root;
    public bool attacking;

    public override void Attack(Entity? target)
    {
        if (attacking || target is null)
            return;
        base.Attack(target);
        StartRoutine(IEDash(target.Position));
    }

    protected override void Strike(Entity target)
    {
        target.Hit(damager);
        PoolingManager.Spawn(hitSource, target.Position);
    }

    private IEnumerator<Wait> IEDash(Vector2 goal)
    {
        attacking = true;
        while (root.Position.DistanceTo(goal) > BiteReach)
        {
            root.Position = Planar.MoveTowards(root.Position, goal, DashSpeed * Time.Delta);
            yield return Wait.NextGameFrame;
        }
        while (!root.LocalPosition.IsAt(Vector2.Zero))
        {
            root.LocalPosition = Planar.MoveTowards(root.LocalPosition, Vector2.Zero, ReturnSpeed * Time.Delta);
            yield return Wait.NextGameFrame;
        }
        attacking = false;
    }
}
