namespace Swarmwake.Game.Enemies;

/// <summary>Launches rockets into the sky and marks the hero's spot for each.</summary>
public sealed class Boss6_Rocket() : BossAttack(seconds: 5)
{
    public required Template warningSource;

    /// <summary>The look of a launch, which switches itself off.</summary>
    public required Entity effSource;
    private Vector2 posJump;

    protected override IEnumerator<Wait> IEAction()
    {
        action = true;
        var length = skeleton.Length(stateAttack);
        skeleton.Play(stateAttack, loop: false, BossTracks.WholeBody);
        skeleton.QueueEmpty(BossTracks.WholeBody, SoftFade, delay: length - SoftFade);
        yield return Wait.Seconds(length);
        action = false;
    }

    protected override void Strike()
    {
        effSource.SetActive(true);
        posJump = Hero.Position;
        PoolingManager.Spawn(warningSource, posJump);
        AudioManager.PlaySoundStatic("boss6_attack3");
    }
}
