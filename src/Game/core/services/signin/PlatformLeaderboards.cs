namespace Swarmwake.Game.Core;

/// <summary>
/// The leaderboards that the sign-in can report to and show, which the online area keeps. That area declares the one
/// value of this kind in a static readonly field, which <see cref="Registry{T}"/> finds.
/// </summary>
/// <param name="PostScore">Keeps the player's best score on the named leaderboard and answers whether it was kept.</param>
/// <param name="BoardFor">The name of the board that shows a leaderboard, the stage ranking's when none is named.</param>
public sealed record PlatformLeaderboards(Action<string, long, Action<bool>?> PostScore, Func<string?, string> BoardFor)
{
    public static PlatformLeaderboards? Current => Registry<PlatformLeaderboards>.All.SingleOrDefault();
}
