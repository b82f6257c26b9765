using System.Diagnostics;
using System.Net;
using Swarmwake.Server;

namespace Swarmwake.ServerAbuse;

/// <summary>Accounts minted in bulk from one address, and a banned player coming back.</summary>
internal static class Accounts
{
    private const int SignUpTries = 100;

    /// <summary>One address asks for accounts as fast as it can, on a server with the settings it ships with.</summary>
    public static async Task<Outcome> BulkSignUpsAsync(string? postgres)
    {
        await using var site = await Site.StartAsync(postgres, manySignUps: false);
        var watch = Stopwatch.StartNew();
        var made = 0;
        for (var i = 0; i < SignUpTries; i++)
            made += await site.TryRegisterAsync() == null ? 0 : 1;
        return new Promises()
            .AtMost("Accounts one address made in an hour", made, new ServerOptions().SignUpsPerHour)
            .With(
                new
                {
                    tried = SignUpTries,
                    made,
                    seconds = Math.Round(watch.Elapsed.TotalSeconds, 2),
                }
            );
    }

    /// <summary>
    /// The operator bans a player, by id and by address; the player signs up again and posts, a spare account made from
    /// the same address beforehand posts too, and the banned player redeems a gift code.
    /// </summary>
    public static async Task<Outcome> BanEvasionAsync(string? postgres)
    {
        await using var site = await Site.StartAsync(postgres, manySignUps: false);
        var banned = (await site.TryRegisterAsync())!;
        var spare = (await site.TryRegisterAsync())!;
        await site.SendAsync(HttpMethod.Put, "GiftCode/FREE", "{\"codeId\":\"FREE\",\"max\":100}", site.OperatorKey);
        await site.SendAsync(HttpMethod.Put, $"PlayerBanned/{banned.Id}", "true", site.OperatorKey);
        var addressBan = await site.SendRouteAsync(HttpMethod.Put, "bans/127.0.0.1", site.OperatorKey);
        var again = await site.TryRegisterAsync();
        var newAccountPosts = again != null && await site.JoinAsync(again, 1, -1) == HttpStatusCode.NoContent;
        var spareAccountPosts = await site.JoinAsync(spare, 1, -1) == HttpStatusCode.NoContent;
        var redeemed = await site.RedeemAsync(banned, "FREE") == HttpStatusCode.NoContent;
        return new Promises()
            .Never("A banned address signed up again", again != null)
            .Never("A new account of a banned address posted to the arena", newAccountPosts)
            .Never("A spare account of a banned address posted to the arena", spareAccountPosts)
            .Never("A banned player redeemed a gift code", redeemed)
            .With(
                new
                {
                    addressBanStatus = (int)addressBan,
                    signedUpAgain = again != null,
                    newAccountPosts,
                    spareAccountPosts,
                    bannedRedeemsGift = redeemed,
                }
            );
    }
}
