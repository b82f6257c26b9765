namespace Swarmwake.Game.Combat;

/// <summary>Overcharges the drone's own attack. Of overlapping uses, the first to run out ends it.</summary>
public sealed class Electric_Skill : Drone_Skill
{
    public bool isSkilling;

    protected override void Cast() => StartRoutine(IEOvercharge());

    private IEnumerator<Wait> IEOvercharge()
    {
        AudioManager.PlaySoundStatic("electric_overcharge");
        Require<Drone_Attack>().ResetAttack();
        isSkilling = true;
        yield return Wait.Seconds(((ElectricData)data.currentData).timeSkill);
        isSkilling = false;
    }
}
