/*
 * Counts the vehicles at or above the wanted level at each read, so progress follows their levels
 * without a counter.
 */
namespace Swarmwake.Game.Data;

/// <summary>Raise vehicles to a level.</summary>
public sealed class QuestReachLevelVehicleData : QuestData
{
    public int level;

    public override string describe => Describe("describe_quest_countReachLevelVehicle", StatText.Number(level));
    public override int current => ResourcesData.GetVehicleDatabases().Count(vehicle => vehicle.level >= level);
}
