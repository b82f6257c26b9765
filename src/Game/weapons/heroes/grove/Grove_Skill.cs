/*
 * Shows the thicket for the skill's time. OnCast starts IEAction, which gives ThornVines the
 * damage, switches the thicket on, waits and switches it off again.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Grove grows a thicket of thorns around himself.</summary>
public sealed class Grove_Skill : CastSkill<GroveData>
{
    public required Entity thornVineObj;

    /// <summary>
    /// Scales the skill's damage by the stats' ratio, which GroveDatabase sets to 1.5 from skill
    /// level 10.
    /// </summary>
    public override Damager damager => base.damager.Times(Stats.ratioDamge);

    protected override void OnCast() => StartRoutine(IEAction());

    private IEnumerator<Wait> IEAction()
    {
        // Comes before the thicket is switched on, so that the vines do not start with an earlier
        // cast's damage.
        thornVineObj.Require<ThornVines>().damager = damager;
        thornVineObj.SetActive(true);
        IsSkilling = true;
        yield return Wait.Seconds(Stats.timeMainSkill);
        IsSkilling = false;
        thornVineObj.SetActive(false);
    }
}
