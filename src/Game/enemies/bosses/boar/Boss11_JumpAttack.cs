namespace Swarmwake.Game.Enemies;

/// <summary>Untouchable from the crouch on, it marks the hero's spot as it leaves the ground.</summary>
public sealed class Boss11_JumpAttack() : BossJump(seconds: 6.5f)
{
    protected override void OnCreate()
    {
        base.OnCreate();
        skeleton.OnEventOf(stateUp, TakeOff);
    }

    protected override IEnumerator<Wait> IEAction()
    {
        action = true;
        skeleton.Play(stateUp, loop: false, BossTracks.WholeBody);
        col.Enabled = false;
        bloodObj.SetActive(false);
        yield return Wait.Seconds(skeleton.Length(stateUp) + AirTime);
        // It is unseen and untouchable until it lands; moving it now lets the player see it fall on the mark.
        Position = posJump;
        yield return skeleton.PlayThrough(stateDown, BossTracks.WholeBody, SoftFade);
        action = false;
    }

    private void TakeOff()
    {
        shadowObject.SetActive(false);
        MarkHero();
    }
}
