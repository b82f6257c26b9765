/*
 * Counts the owned pieces across all kinds of equipment at each read, without a stored counter.
 */
namespace Swarmwake.Game.Data;

/// <summary>Own pieces of equipment of a rank or better.</summary>
public sealed class QuestOwnEquipmentData : QuestData
{
    public int rank = 1;

    public override string describe =>
        Describe("describe_quest_countOwnEquipment", EquipmentRankConverter.GetRankString(rank));
    /// <summary>
    /// Higher ranks count too: with rank 3, pieces of ranks 2, 3 and 5 give 2.
    /// </summary>
    public override int current =>
        ResourcesData
            .GetEquipmentDatabases()
            .Sum(kind => kind.GetEquipments().Count(id => kind.GetEquipmentProperty(id).rank >= rank));
}
