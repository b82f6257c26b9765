namespace Swarmwake.Game.Data;

/// <summary>The stats of a vehicle that shoots at a target.</summary>
public class VehicleRangeAttackData : VehicleData
{
    public float damage;
    public float range;

    /// <summary>Seconds between two shots.</summary>
    public float timeAttack;
}
