namespace Swarmwake.Game.Weapons;

/// <summary>A whirlwind that shoves what it touches. It goes on moving and hurting while it fades.</summary>
public sealed class Cyclone : HoveringShot
{
    /// <summary>The animator's state that is played while it dies down.</summary>
    public const string FadeState = "fade";
    public const float FadeSeconds = 1;

    public ParticleSystem particle = null!;

    public void DisableParticle() => SwitchOff();

    protected override void OnHit(Collider victim) => victim.Push(pointerMovement.direction);

    protected override void End()
    {
        particle.Stop();
        Require<Animator>().Play(FadeState);
        Delay(FadeSeconds, DisableParticle);
    }
}
