/*
 * Casting starts a routine that widens a circle from the drone and calls Freeze on each game
 * frame. Freeze gives the same radius to the finder and to the look, so what the player sees
 * matches what is hit.
 */
namespace Swarmwake.Game.Combat;

/// <summary>A wave that spreads from the drone, and freezes and hurts each enemy once as it passes.</summary>
public sealed class Fronzy_Skill : Drone_Skill
{
    private const float WaveSpeed = 10;
    private const float LingerSeconds = 1;

    /// <summary>The wave's look, drawn for a radius of one unit.</summary>
    public required Entity freezeObj;

    /// <summary>
    /// Enemies already struck by the wave; it is emptied at the start of a cast so that the next
    /// wave can strike them again.
    /// </summary>
    private readonly HashSet<Entity> targets = [];
    private Fronzy_Skill_FindTarget findTarget = null!;

    private FronzyData Stats => (FronzyData)data.currentData;

    protected override void OnCreate()
    {
        base.OnCreate();
        findTarget = Require<Fronzy_Skill_FindTarget>();
    }

    protected override void Cast() => StartRoutine(IEWave());

    private IEnumerator<Wait> IEWave()
    {
        targets.Clear();
        freezeObj.SetActive(true);
        var max = Stats.rangeFreezeSkill;
        // MoveTowards stops exactly on max, so the test for inequality does end. A range of 3
        // takes about 3 / 10 = 0.3 seconds.
        for (var radius = 0f; radius != max; radius = Planar.MoveTowards(radius, max, WaveSpeed * Time.Delta))
        {
            Freeze(radius);
            yield return Wait.NextGameFrame;
        }
        yield return Wait.Seconds(LingerSeconds);
        freezeObj.SetActive(false);
    }

    private void Freeze(float radius)
    {
        findTarget.Range = radius;
        using var reached = findTarget.FindTargets();
        foreach (var target in reached)
        {
            if (!targets.Add(target))
                continue;
            // An enemy without IFreeze is not frozen but still takes the damage.
            target.Get<IFreeze>()?.Freeze(Stats.timeFreezeSkill);
            target.Hit(Record(Stats.damageSkill));
        }
        freezeObj.SetScale(radius);
    }
}
