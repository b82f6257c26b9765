/*
 * Supplies the waves, map, heading and stars of the branch stages, and settles a finished run.
 * Stars are kept apart from the story's, and a win here does not itself move the story's stage
 * forward.
 */
namespace Swarmwake.Game.Run;

/// <summary>The bonus stages off the map's road, with waves and maps of their own and stars of their own.</summary>
public sealed class BranchMode : ModeDefinition
{
    public static readonly BranchMode Definition = new();

    private static int Stage => GameSetup.stageSelected;

    public override GameMode Mode => GameMode.branch;

    public override DataSpawnEnemies Waves(int stage) => ResourcesData.GetDataSpawnEnemiesBranch(stage)!;

    /// <summary>
    /// Null where no branch hangs under the stage, which is how LaunchStage passes over it.
    /// </summary>
    public override MapDatabase? Map(int stage) => ResourcesData.GetMapBranchDatabase(stage);

    /// <summary>The first stage that a branch hangs under.</summary>
    public override int LaunchStage => Enumerable.Range(1, GameDatas.maxMap).First(stage => Map(stage) is not null);

    public override string Heading =>
        $"{PlayedLine.Say($"branch_name_{GameDatas.GetZoneOfStage(Stage)}")}{PlayedLine.Dot}{PlayedLine.Stage()}";

    public override int? StarsHeld(int stage) => GameDatas.GetStarStageBranch(stage);

    public override void End(bool victory) => BranchUpdate(victory);

    /// <summary>
    /// A defeat ends in Lose and touches no stars.
    /// </summary>
    private static void BranchUpdate(bool victory)
    {
        var run = GamePlay_Controller.Instance;
        if (!victory)
        {
            run.Lose(GameSetup.gameLevel, GamePlay_Controller.DefeatExp);
            return;
        }
        // Only a better result is stored: a stage held at 3 stars and won again for 1 keeps its 3.
        if (GameDatas.GetStarStageBranch(Stage) < GamePlay_Controller.StarsForDifficulty)
            GameDatas.SetStarStageBranch(Stage, GamePlay_Controller.StarsForDifficulty);
        run.WinStage();
    }
}
