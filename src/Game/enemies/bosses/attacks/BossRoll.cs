/*
 * Runs a warning arrow, a curl-up clip, the roll itself and an uncurling clip, one after the
 * other. The collider and the shadow are doubled from the end of the warning until the boss has
 * uncurled. OnObjectDestroyed puts back both the reach and the arrow, since a roll cut short does
 * not get to its own clean-up.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Curls up and rolls to where the hero stood. It deals no hit of its own: its touch reaches twice as far.</summary>
public abstract class BossRoll(float seconds) : BossAttack(seconds), IObjectDestroyed
{
    private const float WarningTime = 1;
    private const float LongestRoll = 5;
    private const float CurledReach = 2;

    public string stateUp = "rollUp";
    public string stateRoll = "roll";
    public string stateBack = "rollBack";
    public Entity arrowWarning = null!;
    public float speed = 10;
    private CircleCollider colliderCircle = null!;
    private float colRadius;

    public void OnObjectDestroyed()
    {
        SetReach(1);
        arrowWarning.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        colliderCircle = Require<CircleCollider>();
        colRadius = colliderCircle.Radius;
    }

    protected override IEnumerator<Wait> IEAction()
    {
        action = true;
        arrowWarning.SetActive(true);
        yield return Wait.Seconds(WarningTime);
        SetReach(CurledReach);
        yield return skeleton.PlayThrough(stateUp, BossTracks.WholeBody);
        arrowWarning.SetActive(false);
        action = false;
        // The hero's position is read only now, after the warning and the curl, and stays fixed
        // for the whole roll.
        yield return Wait.For(Roll(Hero.Position));
        action = true;
        yield return skeleton.PlayThrough(stateBack, BossTracks.WholeBody);
        SetReach(1);
        action = false;
    }

    private IEnumerator<Wait> Roll(Vector2 target)
    {
        AudioManager.PlaySoundStatic("boss_roll");
        skeleton.Play(stateRoll, loop: true, BossTracks.WholeBody);
        // Ends the looping clip on arrival: 8 units at speed 10 give a delay of 0.8 seconds.
        skeleton.QueueEmpty(BossTracks.WholeBody, fade: 0, delay: Position.DistanceTo(target) / speed);
        // A boss that cannot reach the target would otherwise roll for ever.
        var end = Time.Now + LongestRoll;
        while (!Position.IsNear(target) && Time.Now < end)
        {
            Position = Planar.MoveTowards(Position, target, speed * Time.Delta);
            yield return Wait.NextGameFrame;
        }
    }

    /// <summary>
    /// Works from the radius stored at creation, so repeated calls do not compound.
    /// </summary>
    private void SetReach(float factor)
    {
        colliderCircle.Radius = colRadius * factor;
        Require<BossFigure>().shadow.SetScale(factor);
    }
}
