/*
 * Checks what a gift code record shows to players and to the operator, and how its receivers limit
 * further redeeming. Players redeem by writing their own id under the code's received node. The
 * second test writes a record with receivers inside it straight into the store, then restarts the
 * site so that the server takes them in.
 */
namespace Swarmwake.Server.Tests;

/// <summary>What a player learns of a gift code, and the receivers that a code record of an older server held.</summary>
public sealed class GiftCodeTests
{
    [Fact]
    public async Task A_player_sees_only_whether_they_redeemed_and_how_many_places_are_left()
    {
        await using var site = await Deployment.StartAsync(Backend.Sqlite);
        await site.Operator.Put("GiftCode/FIVE", "{'codeId':'FIVE','max':5,'actions':[{'key':'gold','value':'9'}]}");
        var players = await site.PlayersAsync(3);
        foreach (var player in players[..2])
            await player.Database.Put($"GiftCode/FIVE/received/{player.SignIn.id}", $"'{player.SignIn.id}'");

        // The places shown are max less the receipts of others, with one's own receipt listed
        // beside them. Two of 5 are taken, so a redeemer sees 5 - 1 = 4 and their own entry, while
        // the third player sees 5 - 2 = 3 and no entry.
        var mine = players[0].SignIn.id;
        Assert.Equal(
            $"{{'codeId':'FIVE','max':4,'actions':[{{'key':'gold','value':'9'}}],'received':{{'{mine}':'{mine}'}}}}",
            await players[0].Database.Get("GiftCode/FIVE")
        );
        Assert.Equal(
            "{'codeId':'FIVE','max':3,'actions':[{'key':'gold','value':'9'}]}",
            await players[2].Database.Get("GiftCode/FIVE")
        );
        Assert.Null(await players[2].Database.Get($"GiftCode/FIVE/received/{mine}"));
        Assert.Equal(2, await site.Operator.Count("GiftCode/FIVE/received"));

        // Writing the code again forgets its receivers; writing its places keeps them.
        await site.Operator.Put("GiftCode/FIVE/max", "2");
        // Two receivers already fill the two places, so a third is refused.
        Assert.False(
            await players[2]
                .Database.Put($"GiftCode/FIVE/received/{players[2].SignIn.id}", $"'{players[2].SignIn.id}'")
                .IsAllowed()
        );
        await site.Operator.Put("GiftCode/FIVE", "{'codeId':'FIVE','max':2}");
        // The full 2 places and the missing entry show that both receipts are gone.
        Assert.Equal("{'codeId':'FIVE','max':2}", await players[0].Database.Get("GiftCode/FIVE"));
    }

    [Fact]
    public async Task Receivers_kept_inside_a_code_record_are_taken_in_at_start_and_still_count()
    {
        await using var site = await Deployment.StartAsync(Backend.Sqlite);
        var players = await site.PlayersAsync(3);
        var (early, late) = (players[0].SignIn.id, players[1].SignIn.id);
        // What an older server left: the receivers inside the record, put there straight into the store.
        using (var engine = new SqliteEngine(Path.Combine(site.Folder, "server.db")))
        {
            var store = await TreeStore.OpenAsync(engine);
            var old = $"{{\"codeId\":\"OLD\",\"max\":2,\"received\":{{\"{early}\":\"{early}\",\"gone\":\"gone\"}}}}";
            await store.WriteAsync(NodePath.Parse("GiftCode/OLD"), JsonTree.Parse(old), null, null, default);
        }
        await site.RestartAsync();
        // The restart disposed the old devices. These names lead back to the folders of players[0]
        // and players[1], and so to the ids early and late.
        var again = site.Device("player1");
        var next = site.Device("player2");

        // Both places are taken by early and gone, so 2 - 2 = 0 is shown, and neither receipt
        // belongs to this player.
        Assert.Equal("{'codeId':'OLD','max':0}", await next.Database.Get("GiftCode/OLD"));
        // One player has redeemed before and the other finds no place left; neither attempt
        // changes the list of receivers.
        Assert.False(await again.Database.Put($"GiftCode/OLD/received/{early}", $"'{early}'").IsAllowed());
        Assert.False(await next.Database.Put($"GiftCode/OLD/received/{late}", $"'{late}'").IsAllowed());
        Assert.Equal($"{{'{early}':'{early}','gone':'gone'}}", await site.Operator.Get("GiftCode/OLD/received"));
    }
}
