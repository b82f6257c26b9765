using System.Text.Json.Nodes;

namespace Swarmwake.Services;

/// <summary>
/// The sizes of record that the server takes. They bound what a client need ever read back, so an answer past them is
/// broken or hostile, and is refused before it is read whole.
/// </summary>
public static class RecordLimits
{
    /// <summary>A backup, or anything the operator writes.</summary>
    public const int LargestRecordBytes = 1024 * 1024;

    /// <summary>A record that others download by the hundred: a profile, an arena entry, a leaderboard entry.</summary>
    public const int LargestSharedRecordBytes = 8 * 1024;

    /// <summary>
    /// How many bytes the server may send back for each byte it took: it writes stored JSON out again, and its writer may
    /// escape a plain character as six. Without this, a record that the server accepted could be refused on its way back,
    /// and a few of them could blank a list that everybody reads.
    /// </summary>
    public static readonly int AnswerGrowth = JsonTree.Text(JsonValue.Create("<")).Length - "\"\"".Length;

    /// <summary>The most that a read of one node can answer.</summary>
    public static int LargestAnswerBytes => LargestRecordBytes * AnswerGrowth;

    /// <summary>The most that a query for the last <paramref name="limit"/> children can answer.</summary>
    public static int LargestAnswerBytesFor(int limit) =>
        Math.Max(LargestAnswerBytes, Math.Clamp(limit, 0, Query.MaxLimit) * LargestSharedRecordBytes * AnswerGrowth);
}
