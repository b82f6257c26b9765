namespace Swarmwake.Game.Weapons;

/// <summary>Raphen's frenzy. It is only a countdown: his bow shoots faster for as long as it runs.</summary>
public sealed class Raphen_Skill : RoutineSkill<RaphenData>
{
    public required Entity loaderObj;
    public required Image loader;

    public override bool IsSkilling
    {
        get => base.IsSkilling;
        set
        {
            base.IsSkilling = value;
            loaderObj.SetActive(value);
        }
    }

    protected override IEnumerator<Wait> IEAction()
    {
        AudioManager.PlaySoundStatic("raphen_skill");
        IsSkilling = true;
        for (var t = Stats.timeMainSkill; t > 0; )
        {
            t -= Time.Delta;
            loader.FillAmount = t / Stats.timeMainSkill;
            yield return Wait.NextGameFrame;
        }
        IsSkilling = false;
    }
}
