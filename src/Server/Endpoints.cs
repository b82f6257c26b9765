using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace Swarmwake.Server;

/// <summary>Turns HTTP requests into calls on the store, once the caller's rights allow them.</summary>
internal sealed class Endpoints(TreeStore store, GiftCodes gifts, Accounts accounts, Rights rights)
{
    private const string NodeRoute = "/db/{**path}";
    private const string TokenRoute = "/players/{id}/token";
    private const string Scheme = "Bearer";

    // More than a record of 8 KB can hold, and one element for each 10 bytes beyond: a backup has one in 12 or more.
    private const int FreeElements = 16 * 1024;
    private const int BytesPerElement = 10;

    public void MapTo(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/players", RegisterAsync);
        routes.MapGet("/players/me", WhoAmIAsync);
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

    private Task<Caller> CallerOf(HttpContext http)
    {
        string? header = http.Request.Headers.Authorization;
        if (header == null)
            return Task.FromResult(Caller.Anonymous);
        // The scheme's name is not case-sensitive.
        var parts = header.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var token =
            parts is [var scheme, var given] && scheme.Equals(Scheme, StringComparison.OrdinalIgnoreCase) ? given : "";
        return accounts.IdentifyAsync(token, http.RequestAborted);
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
        await http.Response.WriteAsJsonAsync(await accounts.IssueAsync(id, http.RequestAborted));
    }

    private async Task RevokeAsync(HttpContext http)
    {
        var id = await OperatorsTarget(http);
        http.Response.StatusCode = await accounts.RevokeAsync(id, http.RequestAborted)
            ? StatusCodes.Status204NoContent
            : StatusCodes.Status404NotFound;
    }

    private async Task RegisterAsync(HttpContext http) =>
        await http.Response.WriteAsJsonAsync(await accounts.RegisterAsync(http.RequestAborted));

    private async Task WhoAmIAsync(HttpContext http)
    {
        var id = (await CallerOf(http)).PlayerId ?? throw new DatabaseException(Refusal.NotSignedIn, "Sign in first.");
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
        var caller = await CallerOf(http);
        var expectedTag = ((string?)http.Request.Headers.IfMatch)?.Trim('"');

        // Players only ever write inside one record; a write above that would lock the whole store before being refused.
        caller.Demand(caller.IsOperator || (caller.PlayerId != null && !TreeLayout.IsBranch(path)));
        // Whether a tag matches says something about the value, so only its readers may ask.
        caller.Demand(expectedTag == null || Rights.MayRead(caller, path));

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
