namespace Swarmwake.Game.Enemies;

/// <summary>Throws a fan of five blades, which leans to the right of the aim.</summary>
public sealed class Boss_Bumerang() : BossGunAction(seconds: 3.5f)
{
    private const float AimTime = 1;
    private static readonly float[] Fan = [-90, -54, -18, 18, 54];

    public required Template bumerangSource;
    public required Entity posAttack;

    protected override IEnumerator<Wait> IEAction()
    {
        action = true;
        Gesture("brandish");
        yield return Wait.Seconds(AimTime);
        AudioManager.PlaySoundStatic("strong_shoots");
        foreach (var degrees in Fan)
            Shoot(bumerangSource, posAttack.Position, TowardHero.Rotated(degrees));
        action = false;
    }
}
