using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace Swarmwake.Server;

/// <summary>Turns HTTP requests into calls on the store, once the caller's rights allow them.</summary>
/// <param name="proxy">The proxy whose word on a request's address is taken; none when the server faces its clients.</param>
internal sealed class Endpoints(
    TreeStore store,
    GiftCodes gifts,
    Accounts accounts,
    Addresses addresses,
    Rights rights,
    IPAddress? proxy
)
{
    private const string NodeRoute = "/db/{**path}";
    private const string PlayerRoute = "/players/{id}";
    private const string TokenRoute = "/players/{id}/token";
    private const string BanRoute = "/bans/{address}";
    private const string Scheme = "Bearer";

    // More than a record of 8 KB can hold, and one element for each 10 bytes beyond: a backup has one in 12 or more.
    private const int FreeElements = 16 * 1024;
    private const int BytesPerElement = 10;

    public void MapTo(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/players", RegisterAsync);
        routes.MapGet("/players/me", WhoAmIAsync);
        routes.MapGet(PlayerRoute, DescribeAsync);
        routes.MapGet("/bans", BansAsync);
        routes.MapMethods(BanRoute, [HttpMethods.Put, HttpMethods.Delete], BanAsync);
        routes.MapPost(TokenRoute, ReissueAsync);
        routes.MapDelete(TokenRoute, RevokeAsync);
        routes.MapGet(NodeRoute, ReadAsync);
        routes.MapMethods(NodeRoute, [HttpMethods.Put, HttpMethods.Delete], WriteAsync);
    }

    private static NodePath PathOf(HttpContext http) => NodePath.Parse(http.GetRouteValue("path") as string ?? "");

    private static Query? QueryOf(HttpContext http, NodePath path)
    {
        var given = http.Request.Query;
        if (!given.ContainsKey("orderBy"))
            return null;
        return int.TryParse(given["last"], out var last)
            ? new Query($"{path}", $"{given["orderBy"]}", last)
            : throw DatabaseException.Invalid("A query needs a whole number in \"last\".");
    }

    private static async Task<JsonNode?> BodyOf(HttpContext http, int maxBytes)
    {
        http.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = maxBytes;
        using var body = new MemoryStream();
        await http.Request.Body.CopyToAsync(body, http.RequestAborted);
        var bytes = body.GetBuffer().AsSpan(0, (int)body.Length);
        if (!Utf8.IsValid(bytes))
            throw DatabaseException.Invalid("The value is not valid UTF-8.");
        CountElements(bytes);
        return JsonTree.Parse(bytes);
    }

    /// <summary>
    /// Each element costs the parser and the store about the same whatever its size, so a body may hold only so many
    /// for its length. Any record of the game's holds far fewer; a body of tiny elements is refused after one pass.
    /// </summary>
    private static void CountElements(ReadOnlySpan<byte> body)
    {
        var left = FreeElements + body.Length / BytesPerElement;
        var reader = new Utf8JsonReader(body);
        try
        {
            while (reader.Read())
            {
                if (--left < 0)
                    throw new DatabaseException(Refusal.TooLarge, "The value holds too many elements for its size.");
            }
        }
        catch (JsonException)
        {
            throw DatabaseException.Invalid("The value is not valid JSON.");
        }
    }

    /// <summary>The token of the request; null without one, and empty when the header holds none that can be read.</summary>
    private static string? TokenOf(HttpContext http)
    {
        string? header = http.Request.Headers.Authorization;
        if (header == null)
            return null;
        // The scheme's name is not case-sensitive.
        var parts = header.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return parts is [var scheme, var given] && scheme.Equals(Scheme, StringComparison.OrdinalIgnoreCase)
            ? given
            : "";
    }

    /// <param name="noteAddress">Whether the player's address is noted and checked against the bars.</param>
    private Task<Caller> CallerOf(HttpContext http, bool noteAddress = false) =>
        TokenOf(http) is { } token
            ? accounts.IdentifyAsync(token, noteAddress ? AddressOf(http) : null, http.RequestAborted)
            : Task.FromResult(Caller.Anonymous);

    /// <summary>
    /// Where the request came from, as sign-ups and bans count it. Only the proxy may say that it passes a request on
    /// for another address, and the address it names last is the one it saw itself.
    /// </summary>
    private string AddressOf(HttpContext http)
    {
        var peer = http.Connection.RemoteIpAddress;
        if (proxy != null && peer != null && (peer.IsIPv4MappedToIPv6 ? peer.MapToIPv4() : peer).Equals(proxy))
        {
            var forwarded = http.Request.Headers["X-Forwarded-For"].ToString().Split(',');
            if (IPAddress.TryParse(forwarded[^1].Trim(), out var client))
                return Addresses.GroupOf(client);
        }
        return Addresses.GroupOf(peer);
    }

    private async Task<string> OperatorsTarget(HttpContext http)
    {
        var caller = await CallerOf(http);
        caller.Demand(caller.IsOperator);
        var id = http.GetRouteValue("id") as string;
        return NodePath.IsKey(id) ? id! : throw DatabaseException.Invalid("That is not a player's id.");
    }

    private async Task ReissueAsync(HttpContext http)
    {
        var id = await OperatorsTarget(http);
        await http.Response.WriteAsJsonAsync(await accounts.IssueAsync(id, address: null, http.RequestAborted));
    }

    private async Task RevokeAsync(HttpContext http)
    {
        var id = await OperatorsTarget(http);
        http.Response.StatusCode = await accounts.RevokeAsync(id, http.RequestAborted)
            ? StatusCodes.Status204NoContent
            : StatusCodes.Status404NotFound;
    }

    /// <summary>
    /// Makes an account. A sign-up without a key counts against its address; the operator's key, or the sign-up key
    /// that the operator hands out, makes one whatever the address has made.
    /// </summary>
    private async Task RegisterAsync(HttpContext http)
    {
        var address = AddressOf(http);
        var key = TokenOf(http);
        if (key == null)
            await addresses.TakeSignUpAsync(address, http.RequestAborted);
        else if (!accounts.MakesAccounts(key))
            throw new DatabaseException(Refusal.Forbidden, "That key makes no accounts here.");
        await http.Response.WriteAsJsonAsync(await accounts.RegisterAsync(address, http.RequestAborted));
    }

    /// <summary>The operator's view of a player: the address they last came from, to bar it if need be.</summary>
    private async Task DescribeAsync(HttpContext http)
    {
        var id = await OperatorsTarget(http);
        if (await accounts.LastAddressAsync(id, http.RequestAborted) is not { } address)
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        await http.Response.WriteAsJsonAsync(new { id, address });
    }

    private async Task BansAsync(HttpContext http)
    {
        var caller = await CallerOf(http);
        caller.Demand(caller.IsOperator);
        await http.Response.WriteAsJsonAsync(await addresses.BannedAsync(http.RequestAborted));
    }

    /// <summary>The operator bars an address, or lifts its bar. An IPv6 address bars its whole /64.</summary>
    private async Task BanAsync(HttpContext http)
    {
        var caller = await CallerOf(http);
        caller.Demand(caller.IsOperator);
        var address =
            Addresses.GroupOf(http.GetRouteValue("address") as string)
            ?? throw DatabaseException.Invalid("That is not an address, such as 203.0.113.7 or 2001:db8::1.");
        var ban = HttpMethods.IsPut(http.Request.Method);
        var changed = await addresses.BanAsync(address, ban, http.RequestAborted);
        http.Response.StatusCode = ban || changed ? StatusCodes.Status204NoContent : StatusCodes.Status404NotFound;
    }

    private async Task WhoAmIAsync(HttpContext http)
    {
        // The game asks at every start, which keeps the player's address fresh for the operator.
        var caller = await CallerOf(http, noteAddress: true);
        var id = caller.PlayerId ?? throw new DatabaseException(Refusal.NotSignedIn, "Sign in first.");
        await http.Response.WriteAsJsonAsync(new { id });
    }

    private async Task ReadAsync(HttpContext http)
    {
        var path = PathOf(http);
        var query = QueryOf(http, path);
        var caller = await CallerOf(http);
        caller.Demand(query == null ? Rights.MayRead(caller, path) : Rights.MayQuery(caller, path, query.OrderBy));

        var value = await (
            query != null ? store.QueryAsync(query, http.RequestAborted)
            : GiftCodes.IsCode(path) ? gifts.ReadAsync(caller, path, http.RequestAborted)
            : store.ReadAsync(path, http.RequestAborted)
        );
        http.Response.ContentType = "application/json";
        http.Response.Headers.ETag = $"\"{JsonTree.Tag(value)}\"";
        await http.Response.WriteAsync(JsonTree.Text(value));
    }

    private async Task WriteAsync(HttpContext http)
    {
        var path = PathOf(http);
        // A bar on an address holds in the arena, so only the arena's writes pay to look for one.
        var caller = await CallerOf(http, noteAddress: path.Keys is [League.Root, ..]);
        var expectedTag = ((string?)http.Request.Headers.IfMatch)?.Trim('"');

        // Players only ever write inside one record; a write above that would lock the whole store before being refused.
        caller.Demand(caller.IsOperator || (caller.PlayerId != null && !TreeLayout.IsBranch(path)));
        // Whether a tag matches says something about the value, so only its readers may ask.
        caller.Demand(expectedTag == null || Rights.MayRead(caller, path));

        // A barred address writes nothing in the arena, whichever of its accounts it uses.
        if (caller.FromBarredAddress && path.Keys is [League.Root, ..])
            throw new DatabaseException(Refusal.Forbidden, "This address is barred from the arena.");

        var value = HttpMethods.IsPut(http.Request.Method) ? await BodyOf(http, Rights.MaxBytes(caller, path)) : null;
        value = rights.Prepare(caller, path, value);
        http.Response.StatusCode = StatusCodes.Status204NoContent;
        if (path.Keys is ["GiftCode", _, "received", _] && caller.PlayerId is { } player)
        {
            await gifts.RedeemAsync(player, path, value, http.RequestAborted);
            return;
        }
        if (caller.IsOperator && expectedTag == null && (path.Depth == 0 || path.Keys[0] == "GiftCode"))
        {
            await gifts.WriteAsync(path, value, http.RequestAborted);
            return;
        }
        await store.WriteAsync(
            path,
            value,
            expectedTag,
            async (tree, pruned) => caller.Demand(await rights.MayWriteAsync(caller, path, pruned, tree)),
            http.RequestAborted
        );
    }
}
