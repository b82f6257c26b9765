using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Swarmwake.Server;

/// <summary>
/// The fields of the records that others download, read as the game reads them. A record that others download by the
/// hundred keeps only the fields the game writes, each no larger than the game writes it, so that what a room or a board
/// costs is that of its members' runs and never of what a member chose to pad them with.
/// </summary>
internal static class RecordFields
{
    /// <summary>
    /// The longest player name taken: twice what the game's name field lets a player type, so that a name kept from an
    /// earlier build still posts.
    /// </summary>
    public const int LongestName = 32;

    /// <summary>
    /// The length of the longest duration there is, "-10675199.02:48:05.4775808". A reader of durations takes any count
    /// of zeros before the hours, which would let one time fill a whole record.
    /// </summary>
    public const int LongestDuration = 26;

    /// <summary>
    /// The longest text of a number of 32 bits with a fraction taken. The game writes the shortest text that reads back
    /// as the same value, 15 characters at most, but a number may be written with any count of digits.
    /// </summary>
    public const int LongestFloat = 24;

    private const int ZeroWidthNonJoiner = 0x200C;
    private const int ZeroWidthJoiner = 0x200D;

    /// <summary>Letters and marks that scripts use as blanks, which the categories of characters count as drawn.</summary>
    private static readonly HashSet<int> InvisibleLetters =
    [
        0x034F,
        0x115F,
        0x1160,
        0x17B4,
        0x17B5,
        0x2800,
        0x3164,
        0xFFA0,
    ];

    /// <summary>Whether the node is absent or a text of at most so many characters.</summary>
    public static bool IsText(JsonNode? node, int longest) =>
        node is null || (node.GetValueKind() == JsonValueKind.String && JsonTree.String(node)!.Length <= longest);

    /// <summary>
    /// Whether the node is absent or a name that others can read: short, and shown as it is written. A character that
    /// draws nothing (a control, a mark of direction, a filler, a lone half of a pair) would give a row of the boards
    /// that is blank or that mimics another, so a name holds none of them. Spaces of any width stand between what is
    /// drawn, and the joiners that some scripts and emoji need stand inside it; a name of spaces alone shows blank.
    /// </summary>
    public static bool IsName(JsonNode? node) =>
        node is null
        || (IsText(node, LongestName) && JsonTree.String(node) is var name && (name == "" || IsShownAsWritten(name!)));

    private static bool IsShownAsWritten(string text)
    {
        var span = text.AsSpan();
        var (drawn, previous) = (false, Shown.Space);
        while (!span.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(span, out var rune, out var used) != OperationStatus.Done)
                return false;
            span = span[used..];
            var shown = ShownOf(rune);
            if (
                shown == Shown.Nothing
                || (shown == Shown.Joiner && previous != Shown.Drawn)
                || (previous == Shown.Joiner && shown != Shown.Drawn)
            )
                return false;
            drawn |= shown == Shown.Drawn;
            previous = shown;
        }
        return drawn && previous != Shown.Joiner;
    }

    private static Shown ShownOf(Rune rune) =>
        rune.Value is ZeroWidthNonJoiner or ZeroWidthJoiner ? Shown.Joiner
        : InvisibleLetters.Contains(rune.Value) ? Shown.Nothing
        : Rune.GetUnicodeCategory(rune) switch
        {
            UnicodeCategory.SpaceSeparator => Shown.Space,
            UnicodeCategory.Control
            or UnicodeCategory.Format
            or UnicodeCategory.Surrogate
            or UnicodeCategory.PrivateUse
            or UnicodeCategory.OtherNotAssigned
            or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator => Shown.Nothing,
            _ => Shown.Drawn,
        };

    public static bool IsBoolean(JsonNode? node) =>
        node is null || node.GetValueKind() is JsonValueKind.True or JsonValueKind.False;

    /// <summary>Whether the node is absent or a whole number.</summary>
    public static bool IsWhole(JsonNode? node) => node is null || Whole(node) is not null;

    /// <summary>Whether the node is absent or a whole number of 64 bits, as a score is.</summary>
    public static bool IsLong(JsonNode? node) =>
        node is null
        || (
            node is JsonValue number && number.GetValueKind() == JsonValueKind.Number && number.TryGetValue(out long _)
        );

    /// <summary>Whether the node is absent or a finite number of 32 bits, written in no more digits than it needs.</summary>
    public static bool IsFloat(JsonNode? node) =>
        node is null
        || (
            node is JsonValue number
            && number.GetValueKind() == JsonValueKind.Number
            && number.TryGetValue(out float value)
            && float.IsFinite(value)
            && number.ToJsonString().Length <= LongestFloat
        );

    /// <summary>Whether the node is absent or a duration of no negative length.</summary>
    public static bool IsDuration(JsonNode? node) => node is null || DurationOf(node) is { Ticks: >= 0 };

    /// <summary>
    /// A duration as the game writes one: hh:mm:ss, with days before and fractions after when it has them, and nothing
    /// around it, as the game reads none.
    /// </summary>
    public static TimeSpan? DurationOf(JsonNode? node) =>
        JsonTree.String(node) is { Length: <= LongestDuration } text
        && text.AsSpan().Trim().Length == text.Length
        && TimeSpan.TryParseExact(text, "c", CultureInfo.InvariantCulture, out var time)
            ? time
            : null;

    /// <summary>A whole number as the game reads one: 2.0 is not one.</summary>
    public static int? Whole(JsonNode? node) =>
        node is JsonValue number && number.GetValueKind() == JsonValueKind.Number && number.TryGetValue(out int whole)
            ? whole
            : null;

    public static bool OnlyKeys(JsonObject node, string[] keys) => node.All(field => keys.Contains(field.Key));

    /// <summary>What a character puts on the screen.</summary>
    private enum Shown
    {
        Drawn,
        Space,
        Joiner,
        Nothing,
    }
}
