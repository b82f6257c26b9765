namespace Swarmwake.Game.Enemies;

/// <summary>Flings stings from under the wing cases.</summary>
public sealed class Boss7_RadianBulletAttack() : BossMuzzleBurst(seconds: 6)
{
    public override void Fire()
    {
        AudioManager.PlaySoundStatic("boss7_attack3");
        base.Fire();
    }
}
