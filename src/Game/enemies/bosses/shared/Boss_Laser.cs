/*
 * Spends one second turning the gun after the hero with the sighting lines shown, then three with
 * the beams on and the gun no longer following. Together they fill the four seconds of the action.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Tracks the hero for a moment and then holds its beams still.</summary>
public sealed class Boss_Laser() : BossAction(seconds: 4), IObjectDestroyed
{
    private const float AimTime = 1;
    private const float BeamTime = 3;

    public required Entity gun;
    public Laser[] lasers = [];
    public required Entity laserObj;

    /// <summary>The sighting lines, shown while it takes aim.</summary>
    public required Entity hintObj;
    public bool loolAtPlayer;

    protected override bool Overlaps => true;

    /// <summary>
    /// Clears both phases, since the boss may fall in either one.
    /// </summary>
    public void OnObjectDestroyed()
    {
        SetAiming(false);
        laserObj.SetActive(false);
    }

    protected override void OnCreate()
    {
        // The beams belong to the boss for good, so they get its damager once instead of at each
        // shot.
        foreach (var laser in lasers)
            laser.damager = damager;
    }

    protected override void OnUpdate()
    {
        if (loolAtPlayer)
            Turn(gun, TowardHero, AimRate);
    }

    protected override IEnumerator<Wait> IEAction()
    {
        SetAiming(true);
        FaceHero();
        Gesture("brandish");
        yield return Wait.Seconds(AimTime);
        SetAiming(false);
        laserObj.SetActive(true);
        AudioManager.PlaySoundStatic("laser_shoot");
        yield return Wait.Seconds(BeamTime);
        laserObj.SetActive(false);
    }

    /// <summary>
    /// Keeps the lines and the turning in step, so the hints show only while the gun still moves.
    /// </summary>
    private void SetAiming(bool aiming)
    {
        loolAtPlayer = aiming;
        hintObj.SetActive(aiming);
    }
}
