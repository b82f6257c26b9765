/*
 * Reads each text of an entry once and turns a bad result into a finding. Texts pairs a field name
 * with a delegate for each text, and Problems passes the delegates one by one to FaultOf, which
 * calls them and judges the outcome. Reading is delayed so that a FormatException is caught for
 * that text alone and the others are still tried.
 */
namespace Swarmwake.Game.Data;

/// <summary>Builds every text that an entry of the content can show, in the current language, and reports the broken ones.</summary>
internal static class DescriptionCheck
{
    public static IEnumerable<string> Problems(object entry)
    {
        foreach (var (field, read) in Texts(entry))
        {
            if (FaultOf(read) is { } fault)
                yield return $"{field}: {fault}";
        }
    }

    /// <summary>
    /// Returns null for a sound text. Only a FormatException becomes a finding; any other exception
    /// passes through to the caller.
    /// </summary>
    private static string? FaultOf(Func<string> read)
    {
        try
        {
            var text = read();
            // The text itself carries the message about the missing key, so it is returned whole
            // and before the search for braces.
            if (text.Contains("Have no key"))
                return text;
            // An opening brace left in the finished text counts as an unfilled placeholder, so
            // content cannot show a literal one.
            return text.Contains('{') ? $"nothing fills the placeholder in \"{text}\"" : null;
        }
        catch (FormatException)
        {
            return "its text has a placeholder that nothing fills";
        }
    }

    /// <summary>
    /// An entry of a type not listed here has no texts to check and passes silently.
    /// </summary>
    private static IEnumerable<(string Field, Func<string> Read)> Texts(object entry) =>
        entry switch
        {
            TalentDatabase talent =>
            [
                ("talentName", () => talent.talentName),
                .. Numbered("level", TalentDatabase.MaxLevel, talent.GetTalentDescribe),
            ],
            HeroDatabase hero => Numbered("skill", HeroDatabase.MainSkill, hero.GetDescribeSkill),
            DroneDatabase drone =>
            [
                ("droneName", () => drone.droneName),
                ("nameSkill", () => drone.nameSkill),
                ("describeSkill", () => drone.describeSkill),
            ],
            VehicleDatabase vehicle =>
            [
                ("vehicleName", () => vehicle.vehicleName),
                ("describe", () => vehicle.describe),
            ],
            EquipmentDatabase kind =>
            [
                ("equipmentName", () => kind.equipmentName),
                .. Numbered(
                    "rank",
                    EquipmentRankConverter.MaxRank,
                    rank => kind.GetDescribes(new(rank, 1), true) + kind.GetDesEquipment(new(), true, rank - 1)
                ),
            ],
            GeneralUpgradeDatabase upgrade => [("describe", () => upgrade.GetDescribe(1))],
            QuestData quest => [("describe", () => quest.describe)],
            _ => [],
        };

    /// <summary>
    /// Counts from 1, so a count of 3 with "rank" gives rank1, rank2 and rank3, and read receives
    /// the same number. Callees that want an index subtract 1 themselves.
    /// </summary>
    private static IEnumerable<(string, Func<string>)> Numbered(string field, int count, Func<int, string> read) =>
        Enumerable.Range(1, count).Select(number => ($"{field}{number}", (Func<string>)(() => read(number))));
}
