namespace Swarmwake.Game.Combat;

/// <summary>Marks where a support hero fell and, after a while, returns it to its place in the team.</summary>
public sealed class HeroAutoReborner : Component
{
    private const int AppearTrack = 3;

    public float timeReborn = 16;

    public void Action(Entity target) => StartRoutine(IEAction(target));

    private IEnumerator<Wait> IEAction(Entity target)
    {
        yield return Wait.Seconds(timeReborn);
        target.SetActive(true);
        target.Require<ObjectInit>().InitObject();
        target.Require<Hero_Auto>().SetImediatePosition();
        target.RequireInChildren<Rig>().PlayOnce("appear", AppearTrack);
        AudioManager.PlaySoundStatic("support_return");
        Entity.SetActive(false);
    }
}
