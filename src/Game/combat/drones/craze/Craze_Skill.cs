namespace Swarmwake.Game.Combat;

/// <summary>A barrage: two rockets a frame, to opposite sides of a turning line. A new use ends the last.</summary>
public sealed class Craze_Skill : Drone_Skill
{
    private const float WidestCurve = 3;

    public required Template bulletSource;
    public LayerMask layerTarget;

    /// <summary>In radians per second.</summary>
    public float speedRotate;
    public float radius = 3;
    public float rangeExplosive = 1;
    public float rangeFire = 1;

    private Routine fireAction;

    private CrazeData Stats => (CrazeData)data.currentData;

    public override void Action()
    {
        base.Action();
        StopAllRoutines();
    }

    protected override void Cast() => StartRoutine(IEBarrage());

    private IEnumerator<Wait> IEBarrage()
    {
        // Two uses in quick succession both reach their events.
        fireAction.Stop();
        var firing = fireAction = StartRoutine(IEFire());
        yield return Wait.Seconds(Stats.timeSkill);
        firing.Stop();
    }

    private IEnumerator<Wait> IEFire()
    {
        var record = Record(Stats.damageSkill);
        for (var angle = 0f; ; angle += speedRotate * Time.Delta)
        {
            var reach = Planar.Direction(float.RadiansToDegrees(angle)) * radius;
            Lob(Position + reach, record);
            Lob(Position - reach, record);
            yield return Wait.NextGameFrame;
        }
    }

    private void Lob(Vector2 point, Damager record)
    {
        var rocket = Shots.Arm<BulletCurve>(bulletSource, Position, record, layerTarget);
        (rocket.curve, rocket.Range) = (Rng.Game.Range(-WidestCurve, WidestCurve), rangeExplosive);
        rocket.Fire(point + Rng.Game.InsideSquare(rangeFire));
    }
}
