/*
 * Compares the number of maps with the spawns, the stage rewards, the zone chests and the places
 * on the stage map, then looks into the spawns of each stage. The number of maps is the measure
 * for the rest, so a missing map shows up as several findings.
 */
namespace Swarmwake.Game.Data;

/// <summary>Checks that maps, spawns and rewards, which are matched by position, line up.</summary>
internal static class StageCheck
{
    public static IEnumerable<string> Problems(ResourcesData data)
    {
        var stages = data.mapDatabases.Count;
        // One chest fewer than the zone number of the last stage: if that stage lies in zone 5,
        // four entries are needed.
        var chests = GameDatas.GetZoneOfStage(stages) - 1;
        if (data.dataSpawnEnemies.Count != stages)
            yield return $"content/data/spawns: {data.dataSpawnEnemies.Count} stages have spawns, but {stages} have maps";
        if (data.victoryRewards.Count != stages)
            yield return $"content/data/rewards/stages.json: has {data.victoryRewards.Count} entries and needs {stages}";
        if (data.zoneReward.zoneRewardStructs.Count != chests)
            yield return $"content/data/rewards/zones.json: zoneRewardStructs needs {chests} entries";

        // The stage map shows whole zones, and only the stages that they hold.
        var onMap = MapZone.All.Count * GameDatas.StagesPerZone;
        if (onMap != stages)
            yield return $"content/data/menu/map.json: {MapZone.All.Count} zones hold {onMap} stages, not {stages}";

        // Branch stages are matched by their stage name and not by position, so their order does
        // not matter.
        var unmatched = data.mapBranchDatabases.Where(map =>
            ResourcesData.GetDataSpawnEnemiesBranch(map.stage) is null
        );
        foreach (var map in unmatched)
            yield return $"content/data/spawns: no branch has the name \"Stage {map.stage}\"";

        // Index counts from 0, and the messages add 1 to give the stage number.
        foreach (var (index, spawns) in data.dataSpawnEnemies.Index())
        {
            if (spawns.bosses.Length != spawns.sourcesWaves.Count)
                yield return $"content/data/spawns: stage {index + 1}.bosses needs one entry for each wave";
            // OrderBy is stable, so groups with the same time keep their order and do not count as
            // unsorted.
            if (!spawns.enemySpawnAdditions.SequenceEqual(spawns.enemySpawnAdditions.OrderBy(group => group.timeSpawn)))
                yield return $"content/data/spawns: stage {index + 1}.enemySpawnAdditions is not sorted by time";
        }
    }
}
