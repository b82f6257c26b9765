namespace Swarmwake.Game.Enemies;

/// <summary>
/// A boss as the game lists it. Its own folder declares it once, in a static readonly field after its template, and
/// from that come its forms with a share of its health, its preview, and its place in the tests and pictures.
/// </summary>
public sealed class BossKind
{
    /// <summary>The number in its names: "Boss5", "Boss5@35", "Boss5Preview" and the figure "bosses/boss5".</summary>
    public required int Number { get; init; }

    public required Template Boss { get; init; }

    /// <summary>What it splits into, which takes the same share of its health in each of its forms.</summary>
    public Template[] Pieces { get; init; } = [];

    /// <summary>A stage on which it is met, whose ground its pictures stand on.</summary>
    public required int Stage { get; init; }

    /// <summary>Each of its attacks, by class name, with the seconds after the attack's start worth a picture.</summary>
    public (string Attack, float[] Seconds)[] Moments { get; init; } = [];

    /// <summary>Every boss, by number.</summary>
    public static IEnumerable<BossKind> All => Registry<BossKind>.All.OrderBy(kind => kind.Number);
}
