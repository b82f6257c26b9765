/*
 * Takes a vehicle from waiting, through loading while a train's head stands in its trigger, to
 * hooked. Init sets the waiting state, the trigger callbacks set and clear the hero, and OnUpdate
 * runs the timer and calls Hook when it is full. Leaving early loses the progress, as the next
 * entry starts from zero.
 */
namespace Swarmwake.Game.Combat;

/// <summary>Hooks a parked vehicle to the train of a hero who stands by it long enough.</summary>
public sealed class Vehicle_Charge : Component, ITriggerEnter, ITriggerExit
{
    private const float timeLoad = 2;
    private const int HookedTrack = 1;

    public required Entity loadObj;
    public required Entity highlightObj;
    public required Entity helpObj;

    /// <summary>What shows only once it runs in the train.</summary>
    public required Entity trainObj;
    public required ProgressRing loader;
    public required Rig skeletonAnimation;
    public string stateAttack = "hooked";
    public bool initAwake;

    private Knot_Head? hero;
    private float t;

    public bool Used
    {
        get;
        set
        {
            field = value;
            highlightObj.SetActive(!value);
            helpObj.SetActive(!value);
        }
    }

    /// <summary>Makes the vehicle free and waiting.</summary>
    public void Init()
    {
        (hero, t, Used) = (null, 0, false);
        loadObj.SetActive(false);
        trainObj.SetActive(false);
    }

    public void OnTriggerEnter(Collider other)
    {
        // The first head to enter holds the bay; others are ignored while it stays.
        if (Used || hero is not null || other.Get<Knot_Head>() is not { } head)
            return;
        (hero, t, loader.FillAmount) = (head, 0, 0);
        loadObj.SetActive(true);
    }

    public void OnTriggerExit(Collider other)
    {
        // Only the loading hero's exit cancels. After hooking, hero is null and an exit changes
        // nothing.
        if (other.Entity != hero?.Entity)
            return;
        hero = null;
        loadObj.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (initAwake)
            Init();
    }

    protected override void OnUpdate()
    {
        if (Used || hero is null)
            return;
        // Tested before it grows, so the full ring is set one update before the hooking: 1.99 +
        // 0.02 gives 2.01, a fill just over 1 that ProgressRing clamps, and the next update hooks.
        if (t < timeLoad)
            loader.FillAmount = (t += Time.Delta) / timeLoad;
        else
            Hook(hero);
    }

    private void Hook(Knot_Head head)
    {
        head.AddKnot(Entity);
        AudioManager.PlaySoundStatic("heal");
        Require<ObjectInit>().InitObject();
        (hero, Used) = (null, true);
        loadObj.SetActive(false);
        trainObj.SetActive(true);
        skeletonAnimation.Play(stateAttack, loop: true, HookedTrack);
        // Left in the list, it would be switched off by the spawner's next Init while running in
        // the train.
        VehicleSpawner.Instance.RemoveVehicle(Entity);
    }
}
