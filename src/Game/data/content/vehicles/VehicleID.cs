namespace Swarmwake.Game.Data;

/// <summary>
/// The vehicles that can be hooked behind the hero. Saves hold the names and numbers, so neither may change.
/// </summary>
public enum VehicleID
{
    none = -1,
    machineGun,
    freezeGun,
    lightning,
    burn,
    shield,
    heal,
}
