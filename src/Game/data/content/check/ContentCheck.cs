/*
 * Collects content mistakes as lines of text, each giving the file, the entry and the field, and
 * changes no content itself. The parameterless Problems runs the per-entry checks over each list
 * in ResourcesData, then the quest counter rule, and hands maps, spawns and rewards to StageCheck.
 * For one entry the order matters: array lengths come first, DescriptionCheck builds the texts
 * only if those are right, and sprite and template names are looked up either way. Fields are
 * found by reflection, so a new public field of a checked type is covered without a change here.
 */
using System.Collections;

namespace Swarmwake.Game.Data;

/// <summary>
/// Finds the mistakes in content that loading lets through: a short array, an unknown picture or template, a missing
/// text, a placeholder with nothing to fill it. Each finding names its file and field.
/// </summary>
public static class ContentCheck
{
    /// <summary>
    /// The collection expression runs every check before it returns, so an exception in one of them
    /// surfaces here and not while the caller enumerates.
    /// </summary>
    public static IEnumerable<string> Problems()
    {
        var data = ResourcesData.Instance;
        return
        [
            .. Problems("talents", data.talentDatabases),
            .. Problems("talents-shelved", data.shelvedTalents),
            .. Problems("heroes", data.heroDatabases),
            .. Problems("drones", data.droneDatabases),
            .. Problems("vehicles", data.vehicleDatabases),
            .. Problems("equipment", data.equipmentDatabases),
            .. Problems("upgrades", data.generalUpgradeDatabases),
            .. Problems("quests", data.questDatas),
            .. SharedCounters(data.questDatas),
            .. StageCheck.Problems(data),
        ];
    }

    /// <summary>The findings among the entries of one file of content/data, named without its extension.</summary>
    public static IEnumerable<string> Problems(string file, IEnumerable<object> entries)
    {
        // Ids are compared within one call only, so an id found both in talents and in
        // talents-shelved is not reported. A repeated entry still goes through the remaining
        // checks.
        var seen = new HashSet<string>();
        foreach (var entry in entries)
        {
            var id = IdOf(entry);
            if (!seen.Add(id))
                yield return $"content/data/{file}.json: {id} is listed twice";

            // Texts are built from the arrays, so they can only be tried once those are sound.
            List<string> problems = [.. Lengths(entry)];
            // A text that indexes a short array would throw something other than the
            // FormatException that DescriptionCheck catches, and that would end the whole check.
            if (problems.Count == 0)
                problems.AddRange(DescriptionCheck.Problems(entry));
            foreach (var problem in problems.Concat(UnknownNames(entry)))
                yield return $"content/data/{file}.json: {id}.{problem}";
        }
    }

    /// <summary>
    /// Quests are told apart by type and name together, so two quests may share a name if their
    /// types differ. The result also serves as the key for finding duplicates.
    /// </summary>
    private static string IdOf(object entry) =>
        entry switch
        {
            TalentDatabase talent => $"{talent.talentID}",
            HeroDatabase hero => $"{hero.heroID}",
            DroneDatabase drone => $"{drone.droneID}",
            VehicleDatabase vehicle => $"{vehicle.vehicleID}",
            EquipmentDatabase kind => $"{kind.equipmentID}",
            GeneralUpgradeDatabase upgrade => $"{upgrade.upgradeID}",
            QuestData quest => $"{quest.questType}/{quest.name}",
            _ => entry.GetType().Name,
        };

    /// <summary>
    /// Plain equipment is skipped because its lists may stay empty; only the Plus kinds read a row
    /// for each rank.
    /// </summary>
    private static IEnumerable<string> Lengths(object entry) =>
        entry switch
        {
            TalentDatabase talent => ListsOtherThan(talent, talent.EntriesPerArray),
            EquipmentDatabase { data.isSpecialSUboption: true } kind => ListsOtherThan(
                kind.data,
                EquipmentRankConverter.MaxRank
            ),
            _ => [],
        };

    /// <summary>
    /// Arrays and List&lt;T&gt; both implement the non-generic ICollection, while strings and
    /// numbers do not and are passed over. A null field matches nothing and yields no finding.
    /// </summary>
    private static IEnumerable<string> ListsOtherThan(object owner, int length)
    {
        foreach (var field in owner.GetType().GetFields())
        {
            if (field.GetValue(owner) is ICollection list && list.Count != length)
                yield return $"{field.Name} has {list.Count} entries and needs {length}";
        }
    }

    /// <summary>
    /// Looks only at the entry's own public fields, not inside objects that they hold.
    /// </summary>
    private static IEnumerable<string> UnknownNames(object entry)
    {
        foreach (var field in entry.GetType().GetFields())
        {
            switch (field.GetValue(entry))
            {
                case Sprite sprite when Atlas.Find(sprite.Name) is null:
                    yield return $"{field.Name}: there is no sprite \"{sprite.Name}\"";
                    break;
                // The coming-soon drone flies in no run and needs no template, but its sprites are
                // still checked above.
                case TemplateRef template
                    when entry is not DroneCommingSoonDatabase && Templates.Find(template.Name) is null:
                    yield return $"{field.Name}: there is no template \"{template.Name}\"";
                    break;
            }
        }
    }

    /// <summary>
    /// Quests of the same class count as sharing a counter. The finding goes to the quest that is
    /// not daily, since it is the one that loses progress at the reset.
    /// </summary>
    private static IEnumerable<string> SharedCounters(List<QuestData> quests)
    {
        var daily = quests
            .Where(quest => quest.questType == QuestType.daily)
            .Select(quest => quest.GetType())
            .ToHashSet();
        return quests
            .Where(quest => quest.questType != QuestType.daily && daily.Contains(quest.GetType()))
            .Select(quest => $"content/data/quests.json: {IdOf(quest)}.kind: a daily quest resets its counter");
    }
}
