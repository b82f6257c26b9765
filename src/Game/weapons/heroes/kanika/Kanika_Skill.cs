namespace Swarmwake.Game.Weapons;

/// <summary>Kanika opens a wheel of lasers, and holds her own beams while it turns.</summary>
public sealed class Kanika_Skill : CastSkill<KanikaData>
{
    /// <summary>The animator's flag that folds the wheel up and switches it off.</summary>
    public const string HideFlag = "isHide";

    public required Entity parentLaserSkill;
    public required Animator animator;

    protected override int CastTrack => 1;

    protected override void OnCast() => StartRoutine(IEAction());

    private IEnumerator<Wait> IEAction()
    {
        parentLaserSkill.SetActive(true);
        animator.SetBool(HideFlag, false);
        IsSkilling = true;
        yield return Wait.Seconds(Stats.timeMainSkill);
        IsSkilling = false;
        animator.SetBool(HideFlag, true);
    }
}
