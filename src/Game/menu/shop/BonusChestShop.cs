namespace Swarmwake.Game.Menu;

/// <summary>A line of a chest's odds: a rank and its weight.</summary>
public sealed record BonusChestShop(int rank, int percentage)
{
    /// <summary>Draws a rank by weight. A table without any weight gives the lowest.</summary>
    public static int Roll(BonusChestShop[] table) =>
        table.Any(line => line.percentage > 0) ? Rng.Game.PickWeighted(table, line => line.percentage).rank : 1;
}
