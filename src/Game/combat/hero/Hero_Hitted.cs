namespace Swarmwake.Game.Combat;

/// <summary>Lets the player feel a hit: the device buzzes and the screen's rim turns red.</summary>
public sealed class Hero_Hitted : Component
{
    private const int BuzzMilliseconds = 100;

    protected override void OnCreate() => Require<Base_TakeDamage>().onHitted += OnHitted;

    private static void OnHitted()
    {
        Vibration.Vibrate(BuzzMilliseconds);
        RunHooks.Current.WarnOfHit();
        AudioManager.PlaySoundStatic("hero_hurt");
    }
}
