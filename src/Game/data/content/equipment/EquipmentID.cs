namespace Swarmwake.Game.Data;

/// <summary>The kinds of equipment. Saves hold the names and numbers, so neither may change.</summary>
public enum EquipmentID
{
    none = -1,
    gun,
    rocket,
    core,
    armor,
    motor,
    wheel,
    armorPlus,
    corePlus,
    gunPlus,
    motorPlus,
    rocketPlus,
    wheelPlus,
}
