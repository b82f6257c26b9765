namespace Swarmwake.Game.Menu;

/// <summary>One difficulty of the gold town.</summary>
public sealed class StageLevelGoldTown : DailyModeCard;
