namespace Swarmwake.Game.Combat;

/// <summary>A drone's health and its own copy of its stats.</summary>
public sealed class Drone_Data : Base_Data
{
    /// <summary>Set by whoever places the drone, before its life starts.</summary>
    public DroneDatabase database = null!;
    public DroneData currentData = null!;

    public override void OnObjectInited()
    {
        base.OnObjectInited();
        currentData = database.GetData();
        hpCurrent = maxHp = currentData.maxHp;
    }
}
