/*
 * Turns slowly after the hero for a second, locks its direction, lets the lasers trace their
 * courses for two seconds and then plays the attack animation. The beams are fired by that
 * animation's event, not by the routine.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Traces a fan of lines that bounce off the walls, and then turns them into beams.</summary>
public sealed class Boss_LaserReflection() : BossAction(seconds: 9), IObjectDestroyed
{
    private const float SlowAimRate = 2;
    private const float AimTime = 1;
    private const float WarningTime = 2;

    public required Rig anim;
    public required Entity posAttack;
    public LaserReflection[] lasers = [];
    public bool loolAtPlayer;

    protected override bool Overlaps => true;

    public void OnObjectDestroyed()
    {
        loolAtPlayer = false;
        foreach (var laser in lasers)
            laser.TurnOff();
    }

    /// <summary>
    /// Without a "fire" event in the "attack" state the lines would never become beams.
    /// </summary>
    protected override void OnCreate() => anim.OnEventOf("attack", Fire, "fire");

    protected override void OnUpdate()
    {
        if (loolAtPlayer)
            Turn(posAttack, TowardHero, SlowAimRate);
    }

    protected override IEnumerator<Wait> IEAction()
    {
        loolAtPlayer = true;
        yield return Wait.Seconds(AimTime);
        loolAtPlayer = false;
        var right = posAttack.Right;
        // Spreads the lasers evenly about the aim. Three get sideways shares of -1, 0 and 1, so
        // the outer two lean 45 degrees; two get -0.5 and 0.5, about 27 degrees each.
        for (var i = 0; i < lasers.Length; i++)
            lasers[i].Setup(right + (i + 0.5f - lasers.Length / 2f) * right.Perpendicular());
        yield return Wait.Seconds(WarningTime);
        anim.PlayState("attack");
    }

    private void Fire()
    {
        AudioManager.PlaySoundStatic("laser_shoot");
        foreach (var laser in lasers)
        {
            laser.damager = damager;
            laser.Fire();
        }
    }
}
