/*
 * Walks up to the hero, shows the danger area for two seconds and then strikes once at whatever
 * stands inside it. The gun goes on turning after the hero during the approach and the warning, as
 * action stays true until the end.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Closes in, shows the zone in front of its gun, and then riddles it.</summary>
public sealed class Boss_ClusterBullets() : BossGunAction(seconds: 5), IObjectDestroyed
{
    private const float ApproachDistance = 3;
    private const float WarningTime = 2;

    public required PolygonCollider clusterArea;

    /// <summary>The look of the volley, which switches itself off.</summary>
    public required Entity clusterBullets;
    private CharacterPointerMovement movement = null!;

    /// <summary>
    /// A boss felled partway never reaches the end of its routine, so the walk and the warning area
    /// are ended here.
    /// </summary>
    public void OnObjectDestroyed()
    {
        movement.Stop();
        clusterArea.Entity.SetActive(false);
    }

    protected override void OnCreate() => movement = Require<CharacterPointerMovement>();

    protected override IEnumerator<Wait> IEAction()
    {
        action = true;
        yield return Approach(movement, ApproachDistance);
        clusterArea.Entity.SetActive(true);
        yield return Wait.Seconds(WarningTime);
        clusterBullets.SetActive(true);
        Gesture("recoil");
        AudioManager.PlaySoundStatic("machine_shoots");
        // Victims are looked up only now, so a hero who has left the area in time is not hit.
        using (var victims = Physics.Overlap(clusterArea, layerTarget))
            foreach (var victim in victims)
                victim.Entity.Hit(damager);
        clusterArea.Entity.SetActive(false);
        action = false;
    }
}
