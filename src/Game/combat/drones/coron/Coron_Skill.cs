namespace Swarmwake.Game.Combat;

/// <summary>Heals the hero in play once a second for a while. A new use ends the last.</summary>
public sealed class Coron_Skill : Drone_Skill
{
    public override void Action()
    {
        base.Action();
        StopAllRoutines();
    }

    protected override void Cast() => StartRoutine(IEHeal((CoronData)data.currentData));

    private IEnumerator<Wait> IEHeal(CoronData stats)
    {
        AudioManager.PlaySoundStatic("heal");
        for (var second = 0; second < stats.timeSkill; second++)
        {
            Hero.Require<Hero_Heal>().Heal(stats.damageHeal * Power);
            FirstAid.Show(Entity, Hero);
            yield return Wait.Seconds(1);
        }
    }
}
