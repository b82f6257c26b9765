/*
 * Runs the random-input monkey for a given time and reports the errors, the places where it got
 * stuck and the boards it did or did not see. The seed feeds the game and the monkey and also
 * picks the starting save and the wave length. Advance has to change the save before the monkey
 * starts to play.
 */
using System.CommandLine;

namespace Swarmwake.Tool.Play;

/// <summary>Lets the monkey loose. An even seed starts from an advanced save, and every second pair has short waves.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { DefaultValueFactory = _ => 30 };
        var command = new Command("monkey", "Random input, clock jumps and restarts.") { seed, minutes };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(minutes)));
        return command;
    }

    private static int Run(int seed, float minutes)
    {
        using var game = new TestGame(seed) { FailsOnError = false };
        // The remainder is taken before the 3 is added: seed 2 gives 3 + 14 = 17, and seed 4 gives
        // 3 + 0 = 3.
        if (seed % 2 == 0)
            Advance(stage: 3 + seed * 7 % 28);
        // Seeds 2 and 3 get short waves, 4 and 5 do not, since seed / 2 drops the last bit.
        var monkey = new Monkey(game, seed) { Prepare = () => GameSettings.Instance.fastSpawnBoss = seed / 2 % 2 == 1 };
        monkey.Run(minutes);

        var errors = Report.WithMissingContent(game.Errors);
        // A lookup gives an empty list for a missing key, so the report still works when all
        // boards were seen.
        var boards = monkey.Boards.ToLookup(board => board.Value, board => board.Key);
        var report = new
        {
            errors = errors.Count,
            stuck = monkey.Stuck.Count,
            boardsSeen = boards[true],
            boardsUnseen = boards[false],
        };
        return Report.Finish(report, [.. errors, .. monkey.Stuck]);
    }

    private static void Advance(int stage)
    {
        GameDatas.StageCurrent = stage;
        // The stars cycle through 2, 3 and 1 and so stay between 1 and 3; the current stage itself
        // gets none.
        for (var cleared = 1; cleared < stage; cleared++)
            GameDatas.SetStarStage(cleared, 1 + cleared % 3);
        (GameDatas.Gold, GameDatas.Gem, GameDatas.AncientCoin) = (stage * 8000, stage * 300, stage);
        GameDatas.playerExp += stage * 1500;
        GameDatas.SetLevelHero(HeroID.hero1, stage);
        foreach (var kind in ResourcesData.GetEquipmentDatabases())
            for (var piece = 0; piece < 3; piece++)
                kind.Grant(rank: 1);
    }
}
