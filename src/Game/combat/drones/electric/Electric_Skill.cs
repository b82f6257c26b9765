namespace Swarmwake.Game.Combat;

/// <summary>Overcharges the drone's own attack. Of overlapping uses, the first to run out ends it.</summary>
public sealed class Electric_Skill : Drone_Skill
{
    public bool isSkilling;

    /// <summary>The drone's own attack, which the skill overcharges.</summary>
    public Drone_Attack attack = null!;

    protected override void Cast() => StartRoutine(IEOvercharge());

    protected override void OnCreate()
    {
        base.OnCreate();
        attack = Require<Drone_Attack>();
    }

    private IEnumerator<Wait> IEOvercharge()
    {
        AudioManager.PlaySoundStatic("electric_overcharge");
        attack.ResetAttack();
        isSkilling = true;
        yield return Wait.Seconds(((ElectricData)data.currentData).timeSkill);
        isSkilling = false;
    }
}
