using System.Reflection;
using System.Text.RegularExpressions;
using Swarmwake.Tool.Shots;

namespace Swarmwake.Tool.Lint;

/// <summary>
/// Opens the menu's and the run's boards with the believable data of the pictures, in every language, reads each label
/// that is switched on, and reports an amount of four or more digits that is not grouped as the language groups
/// digits: "1600" beside "+1,000" reads as a different kind of number.
/// </summary>
public static partial class NumberLint
{
    /// <summary>The pictures whose names start so show boards, tabs and popups; the rest show figures and fights.</summary>
    private static readonly string[] Boards =
    [
        "ads-",
        "boards/",
        "collection-",
        "content-",
        "menu-",
        "online-",
        "prompt-",
        "rewards-",
        "run/arena",
        "run/board/",
        "run/clock/",
        "run/hud",
        "run/mode/",
        "start",
    ];

    /// <summary>
    /// The labels whose amounts the game's rules write as plain numbers, by the component that fills them and its
    /// members: the currency counters ("a plain integer"), the reserve box's fill ("{0}/{1}" of current and maximum),
    /// the profile's tallies and the offers' and the booster bundle's bonuses, each the bare amount.
    /// </summary>
    private static readonly (string Type, string[] Members)[] PlainByRule =
    [
        ("CurrencyCounter", ["text"]),
        ("AdsRewardReserveProcess", ["countText"]),
        ("ProfileTable", ["starText", "goldText", "gemText"]),
        ("CompanionOffer", ["gemText", "goldText"]),
        ("BundleBoosterController", ["numberGold"]),
    ];

    /// <summary>
    /// Four or more digits in a row, except where they are no amount: a letter beside them makes an id or a code
    /// ("Player4201", "66068f10"), a mark of a number's own before them a fraction or a version ("1.2.1034"), and a
    /// colon beside them a time.
    /// </summary>
    [GeneratedRegex(@"(?<![\p{L}\d.,#:])\d{4,}(?![\d:\p{L}])")]
    private static partial Regex UngroupedRun();

    /// <summary>A year after a day and a month: "5/15/2030", "15.05.2030", "15 May 2030", "15 de mayo de 2030".</summary>
    [GeneratedRegex(@"(?<![\d.,])(\d{1,2}[/.\-]\d{1,2}[/.\-]|\d{1,2}\.? (de )?\p{L}+\.?,? (de )?)$")]
    private static partial Regex DayAndMonth();

    /// <summary>A year before a month and a day: "2030-05-15", "2030/05/15".</summary>
    [GeneratedRegex(@"^[/\-]\d{1,2}[/\-]\d{1,2}")]
    private static partial Regex MonthAndDay();

    /// <summary>The runs of digits in a shown text that should have been grouped.</summary>
    public static IEnumerable<string> Ungrouped(string text) =>
        UngroupedRun().Matches(text).Where(run => !IsYear(text, run)).Select(run => run.Value);

    internal static IEnumerable<string> Problems()
    {
        var shots = Shot.All().Where(shot => Boards.Any(shot.Name.StartsWith)).ToList();
        var problems = new List<string>();
        var before = TestGame.AfterLaunch;
        foreach (var language in LanguageManager.LanguageAssets.DictionaryLanguage.Keys)
        {
            TestGame.AfterLaunch = () => LanguageManager.language = language;
            foreach (var shot in shots)
            {
                try
                {
                    shot.Script();
                    var plain = PlainLabels();
                    problems.AddRange(
                        Scene
                            .FindAll<Label>()
                            .Where(label => !plain.Contains(label))
                            .Select(label => label.PlainText)
                            .SelectMany(text => Ungrouped(text).Select(run => (text, run)))
                            .Select(found =>
                                $"{shot.Name} ({language}): \"{found.run}\" is not grouped in \"{found.text.ReplaceLineEndings(" / ")}\""
                            )
                    );
                }
                catch (Exception exception)
                {
                    problems.Add($"{shot.Name} ({language}): {exception.Message}");
                }
                finally
                {
                    TestGame.Current?.Dispose();
                }
            }
        }
        TestGame.AfterLaunch = before;
        return problems.Distinct();
    }

    private static HashSet<Label> PlainLabels()
    {
        var labels = new HashSet<Label>();
        foreach (var component in Scene.FindAll<Component>())
            for (var type = component.GetType(); type is not null; type = type.BaseType)
                foreach (var (_, members) in PlainByRule.Where(rule => rule.Type == type.Name))
                foreach (var member in members)
                    if (ValueOf(type, member, component) is Label label)
                        labels.Add(label);
        return labels;
    }

    private static object? ValueOf(Type type, string member, object owner)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (type.GetField(member, Any) is { } field)
            return field.GetValue(owner);
        return type.GetProperty(member, Any) is { } property
            ? property.GetValue(owner)
            : throw new InvalidOperationException($"{type.Name} has no member {member} for the lint to leave alone.");
    }

    private static bool IsYear(string text, Match run) =>
        run.Length == 4
        && (DayAndMonth().IsMatch(text[..run.Index]) || MonthAndDay().IsMatch(text[(run.Index + run.Length)..]));
}
