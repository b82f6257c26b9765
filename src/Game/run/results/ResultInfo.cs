namespace Swarmwake.Game.Run;

/// <summary>What a finished run shows. All of it has been saved already.</summary>
/// <param name="level">The player's level before the run's experience.</param>
/// <param name="expCurrent">The player's experience before the run's.</param>
public abstract record ResultInfo(GameLevel gameLevel, int level, int expCurrent, int expPlus, int goldEarned);

/// <summary>The outcome of a lost run.</summary>
public sealed record DefeatInfo(GameLevel gameLevel, int level, int expCurrent, int expPlus, int goldEarned)
    : ResultInfo(gameLevel, level, expCurrent, expPlus, goldEarned);

/// <summary>The outcome of a won run.</summary>
public sealed record VictoryInfo(
    GameLevel gameLevel,
    int countStar,
    int level,
    int expCurrent,
    int expPlus,
    int goldEarned,
    List<Gift> gifts
) : ResultInfo(gameLevel, level, expCurrent, expPlus, goldEarned);
