/*
 * Holds the base of the vehicle stats and their copying.
 */
namespace Swarmwake.Game.Data;

/// <summary>A vehicle's stats.</summary>
public class VehicleData
{
    /// <summary>
    /// Shallow, but keeps the runtime subclass, which VehicleDatabase&lt;TData&gt;.GetData casts
    /// back to.
    /// </summary>
    public virtual VehicleData Clone() => (VehicleData)MemberwiseClone();
}
