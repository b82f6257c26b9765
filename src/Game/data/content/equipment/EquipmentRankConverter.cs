namespace Swarmwake.Game.Data;

/// <summary>Turns the ranks of equipment into their letters and back.</summary>
public static class EquipmentRankConverter
{
    public const int MaxRank = 6;

    private static readonly string[] letters = ["C", "B", "A", "S", "X", "XS"];

    public static string GetRankString(int rank) => letters[rank - 1];

    /// <summary>0 for a text that is no rank.</summary>
    public static int GetRank(string rankString) => Array.IndexOf(letters, rankString) + 1;
}
