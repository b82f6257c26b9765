/*
 * Runs two attacks side by side: each strike throws a pair of saws through Fire and Throw, while
 * IEGrind hurts what is at either side every 0.2 seconds. ApplyLevel sets ratioDamgers for the
 * grinders and sizes for the thrown saws. Both attacks start from the same damager.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Sawber's saws: two are thrown ahead and come back, and two more grind whatever is at his sides.</summary>
public sealed class Sawber_Attack : BasicAttack<SawberAttackDatabase>
{
    private const float ThrowDegrees = 30;
    private const float ThrowDistance = 6;
    private const float GrindGap = 0.2f;

    public required Forms sawSource;

    /// <summary>The saws are thrown to either side of this point.</summary>
    public required Entity posAttack;
    public required Collider_FindTarget leftFindTargets;
    public required Collider_FindTarget rightFindTargets;
    public required Template hitSource;

    /// <summary>The grinders' damage, as a multiple of a thrown saw's.</summary>
    public float ratioDamgers = 1;
    public float sizes = 1;
    private Routine grinding;

    public override Damager damager => base.damager.Times(database.ratioDamage);
    protected override float DaylightRange => 5;

    public override void OnObjectInited()
    {
        base.OnObjectInited();
        // Stops the last life's grinding so that two loops never run at once. StopAllRoutines here
        // would also end any routine the base call has just started.
        grinding.Stop();
        grinding = StartRoutine(IEGrind());
    }

    public override void OnObjectDestroyed()
    {
        base.OnObjectDestroyed();
        StopAllRoutines();
    }

    public void Fire()
    {
        Throw(ThrowDegrees);
        Throw(-ThrowDegrees);
    }

    protected override void OnStrike() => Fire();

    protected override void ApplyLevel(int index) =>
        (ratioDamgers, sizes) = (database.ratioDamges[index], database.sizes[index]);

    private void Throw(float degrees)
    {
        var saw = Launch<SawBumerang>(sawSource.For(maxLevel), Position);
        saw.Entity.SetScale(sizes);
        saw.layerTarget = findTarget.layerTarget;
        // Only the direction of posAttack matters, not its distance. If it lies straight up, the
        // two saws aim at about (3, 5.2) and (-3, 5.2) from here.
        saw.Fire(Entity, Position + Position.DirectionTo(posAttack.Position).Rotated(degrees) * ThrowDistance);
    }

    private IEnumerator<Wait> IEGrind()
    {
        while (true)
        {
            // Worked out anew each round, so a new level counts from the next hit.
            var record = damager.Times(ratioDamgers);
            leftFindTargets.Grind(record, hitSource);
            rightFindTargets.Grind(record, hitSource);
            yield return Wait.Seconds(GrindGap);
        }
    }
}
