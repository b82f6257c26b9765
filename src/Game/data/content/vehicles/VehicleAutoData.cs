namespace Swarmwake.Game.Data;

/// <summary>The stats of a vehicle that acts on a timer and needs no target.</summary>
public class VehicleAutoData : VehicleData
{
    /// <summary>Seconds between two actions.</summary>
    public float timeAttack;
}
