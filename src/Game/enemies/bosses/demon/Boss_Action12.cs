/*
 * Each choice flips between a throw and a recall by playing "attack" or "attack2", whose events
 * call Fire and Return. Fire collects the rocks in debrises, and Return sends them home and
 * empties the list. The brain moves on after 5 seconds, but action bars this attack for 20.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Alternately hurls living rocks to the walls and calls them back, with a long rest after each.</summary>
public sealed class Boss_Action12() : BossAction(seconds: 5), IObjectDestroyed
{
    private const float RestTime = 20;
    private const float ThrowReach = 100;
    private const float WallClearance = 1;
    private const float ReturnInterval = 0.4f;

    public required Rig anim;
    public required Template debrisSource;

    /// <summary>Each throws along its up axis.</summary>
    public Entity[] posThrows = [];
    public LayerMask layerWall;
    public float damageFire;
    private readonly List<DebrisBoss12> debrises = [];
    private bool attacking;
    private bool action;

    public Damager damagerFire => new() { damage = damageFire, taker = this };

    /// <summary>
    /// Keeps Action from stopping all routines, which would cut off a return under way.
    /// </summary>
    protected override bool Overlaps => true;

    public override bool CanAction() => !action;

    public void Fire()
    {
        foreach (var point in posThrows)
        {
            // A point with no wall within reach throws nothing.
            if (!Physics.Raycast(Position, point.Up, ThrowReach, layerWall, out var wall))
                continue;
            var debris = PoolingManager.Spawn<DebrisBoss12>(debrisSource, point.Position);
            (debris.damager, debris.layerTarget, debris.master) = (damagerFire, layerTarget, Entity);
            // Stops one unit short of the wall: with the wall 8 units from the boss, the rock
            // flies to 7.
            debris.Fire(Planar.MoveTowards(wall.Point, Position, WallClearance));
            debrises.Add(debris);
        }
    }

    public void Return() => StartRoutine(IEReturn());

    public void OnObjectDestroyed()
    {
        // One that has come home already may have been thrown again by a twin.
        foreach (var debris in debrises.Where(debris => debris.master == Entity))
            debris.Entity.SetActive(false);
        debrises.Clear();
        // A rest cut short would otherwise leave action set and bar the attack in the next life;
        // the first choice is again a throw.
        attacking = action = false;
    }

    protected override void OnCreate()
    {
        anim.OnEventOf("attack", Fire, "attack");
        anim.OnEventOf("attack2", Return, "return");
    }

    protected override IEnumerator<Wait> IEAction()
    {
        attacking = !attacking;
        anim.PlayState(attacking ? "attack" : "attack2");
        action = true;
        yield return Wait.Seconds(RestTime);
        action = false;
    }

    private IEnumerator<Wait> IEReturn()
    {
        // Counts by index because the list may change during the waits; if it is emptied, the loop
        // simply ends.
        for (var i = 0; i < debrises.Count; i++)
        {
            debrises[i].Return();
            yield return Wait.Seconds(ReturnInterval);
        }
        debrises.Clear();
    }
}
