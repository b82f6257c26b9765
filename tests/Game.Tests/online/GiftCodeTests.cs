/*
 * Redeems codes through the settings menu against a real server and checks the resulting balance
 * and messages. GameDatas is static, so it shows the balance of the latest launch.
 */
using static Swarmwake.Game.Tests.OnlineSteps;
using static Swarmwake.Harness.OnlineRecords;

namespace Swarmwake.Game.Tests;

/// <summary>Redeeming gift codes.</summary>
public sealed class GiftCodeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance per test case, so each row of a theory gets its own server.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_code_pays_each_player_once_while_it_has_places()
    {
        var game = server.Launch("First");
        Publish(max: 1);

        game.Redeem(" HELLO ");
        // Spaces around the code are dropped, and the "lots" action adds nothing to the 100 gold.
        Assert.Equal((100, 5), (GameDatas.Gold, GameDatas.Gem));
        Assert.True(game.Click("Redeem").Shows("You have already received!"));
        Assert.True(game.Redeem("HELLO/").Shows("Gift code not available."));
        Assert.Equal(100, GameDatas.Gold);

        Assert.True(server.Launch("Second").Redeem("HELLO").Shows("Gift code has expired."));
        Assert.Equal(0, GameDatas.Gold);
    }

    /// <summary>
    /// The first request is lost, then the second, then just the answer to the second, which the
    /// server has already handled.
    /// </summary>
    [Theory, InlineData(0, false), InlineData(1, false), InlineData(1, true)]
    public void A_redemption_that_lost_the_server_pays_once_at_the_next_try(int requests, bool lastArrives)
    {
        var game = server.Launch("Player");
        Publish(max: 1);

        server.CutAfter(requests, lastArrives);
        Assert.True(game.Redeem("HELLO").Shows("Have something errors!"));
        Assert.Equal((0, false), (GameDatas.Gold, IsBusy));

        server.Mend();
        // Redeeming twice would give 200 if a retry could pay again.
        game.Restart().Redeem("HELLO").Click("Redeem");
        Assert.Equal(100, GameDatas.Gold);
    }

    [Theory]
    [InlineData("", TestServer.OperatorKey, 0)]
    [InlineData("sesame", "a guess", 0)]
    [InlineData("sesame", TestServer.OperatorKey, 777)]
    public void Only_the_operator_restores_another_players_backup(string code, string key, int gold)
    {
        var owner = server.Launch("Owner");
        GameDatas.Gold = 777;
        owner.BackUp();
        var ownerId = OwnId;

        var game = server.Launch("Other", code, key).Redeem($"{code}_{ownerId}");
        Assert.Equal(gold, GameDatas.Gold);
        // The message is expected in the second row alone: a code is set but the key is wrong.
        Assert.Equal(key != TestServer.OperatorKey && code != "", game.Shows("No data backup!"));

        // The bare code turns the test button on, even with the wrong key.
        game.Redeem(code);
        Assert.Equal(code != "", GameSettings.TestButton);
    }

    /// <summary>
    /// The code is found by its path, so a differing codeId does no harm.
    /// </summary>
    private static void Publish(int max) =>
        Put(
            "GiftCode/HELLO",
            new GiftCode
            {
                codeId = "a slip of the pen",
                max = max,
                actions =
                [
                    new() { key = "gold", value = "100" },
                    new() { key = "gold", value = "lots" },
                    new() { key = "gem", value = "5" },
                ],
            }
        );
}
