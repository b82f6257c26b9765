/*
 * Each pair takes aim once and fires two fans half a second apart, then rests for five seconds.
 * Fans leave at 0, 0.5, 5.5 and 6 seconds, and the two rounds fill the eleven of the action.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Twice fires a pair of five-shot fans; the second of a pair keeps the aim of the first.</summary>
public sealed class Boss_RadiatingBullets() : BossAction(seconds: 11)
{
    private const int Pairs = 2;
    private const float FanInterval = 0.5f;
    private const float PairInterval = 5;
    private static readonly float[] Fan = [20, 10, 0, -10, -20];

    public required Template bulletSource;
    public required Entity posAttack;
    public bool action;

    protected override IEnumerator<Wait> IEAction()
    {
        action = true;
        for (var i = 0; i < Pairs; i++)
        {
            // Stored so that the second fan repeats the first; reading TowardHero again would
            // follow the hero.
            var aim = TowardHero;
            FaceHero();
            FireFan(aim);
            yield return Wait.Seconds(FanInterval);
            FireFan(aim);
            yield return Wait.Seconds(PairInterval);
        }
        action = false;
    }

    /// <summary>
    /// The middle shot goes straight along the aim, the others 10 and 20 degrees to either side.
    /// </summary>
    private void FireFan(Vector2 aim)
    {
        AudioManager.PlaySoundStatic("strong_shoots");
        Gesture("recoil");
        foreach (var degrees in Fan)
            Shoot(bulletSource, posAttack.Position, aim.Rotated(degrees));
    }
}
