namespace Swarmwake.Game.Combat;

/// <summary>Makes a vehicle's weapon act ten times as often for a while.</summary>
public sealed class Vehicle_HellFire : Component, IObjectDestroyed
{
    private const float HellFireFactor = 0.1f;

    private Vehicle_Auto_Attack? auto_Attack;
    private Vehicle_Attack? attack;

    public bool IsHellFire { get; private set; }

    /// <summary>The factor on the time between two attacks.</summary>
    public float Reload => IsHellFire ? HellFireFactor : 1;

    public void HellFire(float time)
    {
        StopAllRoutines();
        StartRoutine(IEHellFire(time));
        // Restarted, or the wait already begun would run its full length.
        auto_Attack?.OnObjectInited();
        attack?.OnObjectInited();
    }

    public void OnObjectDestroyed() => IsHellFire = false;

    protected override void OnCreate() => (auto_Attack, attack) = (Get<Vehicle_Auto_Attack>(), Get<Vehicle_Attack>());

    private IEnumerator<Wait> IEHellFire(float time)
    {
        IsHellFire = true;
        yield return Wait.Seconds(time);
        IsHellFire = false;
    }
}
