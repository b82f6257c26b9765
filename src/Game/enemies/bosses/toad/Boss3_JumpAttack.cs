namespace Swarmwake.Game.Enemies;

/// <summary>Marks the hero's spot as it crouches, and lands there two seconds later.</summary>
public sealed class Boss3_JumpAttack() : BossJump(seconds: 7)
{
    protected override IEnumerator<Wait> IEAction()
    {
        MarkHero();
        // The take-off's last pose is held, which keeps the toad out of the picture until it comes down.
        skeleton.Play(stateUp, loop: false, BossTracks.WholeBody);
        var takeOff = skeleton.Length(stateUp);
        yield return Wait.Seconds(takeOff);
        if (!IsAlive)
            yield break;
        ActiveCollision(false);
        yield return Wait.Seconds(AirTime - takeOff);
        Position = posJump;
        skeleton.PlayThrough(stateDown, BossTracks.WholeBody, SoftFade);
    }

    protected override void Land()
    {
        base.Land();
        AudioManager.PlaySoundStatic("boss3_attack3");
    }
}
