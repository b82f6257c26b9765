/*
 * Runs a loop that plays the firing clip, waits and repeats, without looking for a target; the
 * subclass's effect, Act, happens at the clip's event.
 */
namespace Swarmwake.Game.Combat;

/// <summary>The base of vehicles that act at a fixed rhythm whatever is around, at the event of their firing clip.</summary>
public abstract class Vehicle_Auto_Attack : Component, IObjectInit
{
    public string stateAttack = WagonFrame.FiringClip;
    public VehicleAutoData data = null!;

    private Vehicle_HellFire hellFire = null!;
    private Rig skeletonAnimation = null!;

    /// <summary>
    /// Read anew for each wait, so hellfire turns a time of 2 seconds into 0.2.
    /// </summary>
    public float timeAttack => data.timeAttack * hellFire.Reload;

    protected static Entity Hero => GamePlay_LoadCharacter.Instance.hero;

    public virtual void OnObjectInited()
    {
        // Vehicle_HellFire calls this again while the loop runs; without the stop, two loops would
        // attack side by side.
        StopAllRoutines();
        StartRoutine(IEAttack());
    }

    public virtual void Attack() => skeletonAnimation.Perform(stateAttack, WagonFrame.FiringTrack);

    protected override void OnCreate()
    {
        data = (VehicleAutoData)Require<Vehicle_Data>().database.GetData();
        hellFire = Require<Vehicle_HellFire>();
        skeletonAnimation = Entity.RequireInChildren<Rig>();
        skeletonAnimation.OnEventOf(stateAttack, Act);
    }

    protected abstract void Act();

    private IEnumerator<Wait> IEAttack()
    {
        while (true)
        {
            // Comes before the wait, so a restart attacks at once.
            Attack();
            yield return Wait.Seconds(timeAttack);
        }
    }
}
