/*
 * Counts the unlocked drones afresh at each read, so there is no counter to reset here.
 */
namespace Swarmwake.Game.Data;

/// <summary>Own drones.</summary>
public sealed class QuestOwnDroneData : QuestData
{
    public override string describe => Describe("describe_quest_countOwnDrone");
    public override int current => ResourcesData.GetDroneDatabases().Count(drone => drone.unlocked);
}
