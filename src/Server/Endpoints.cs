using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Swarmwake.Server;

/// <summary>Turns HTTP requests into calls on the store, once the caller's rights allow them.</summary>
internal sealed class Endpoints(TreeStore store, Accounts accounts, Rights rights)
{
    private const string NodeRoute = "/db/{**path}";
    private const string BearerPrefix = "Bearer ";

    public void MapTo(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/players", RegisterAsync);
        routes.MapGet("/players/me", WhoAmIAsync);
        routes.MapGet(NodeRoute, ReadAsync);
        routes.MapPut(NodeRoute, PutAsync);
        routes.MapDelete(NodeRoute, http => WriteAsync(http, null));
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

    private Task<Caller> CallerOf(HttpContext http)
    {
        string? header = http.Request.Headers.Authorization;
        return header == null
            ? Task.FromResult(Caller.Anonymous)
            : accounts.IdentifyAsync(
                header.StartsWith(BearerPrefix) ? header[BearerPrefix.Length..] : "",
                http.RequestAborted
            );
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
        caller.Demand(query == null ? Rights.MayRead(caller, path) : Rights.MayQuery(caller, path));

        var value = await (
            query == null ? store.ReadAsync(path, http.RequestAborted) : store.QueryAsync(query, http.RequestAborted)
        );
        http.Response.ContentType = "application/json";
        http.Response.Headers.ETag = $"\"{JsonTree.Tag(value)}\"";
        await http.Response.WriteAsync(JsonTree.Text(value));
    }

    private async Task PutAsync(HttpContext http)
    {
        using var body = new StreamReader(http.Request.Body);
        await WriteAsync(http, JsonTree.Parse(await body.ReadToEndAsync(http.RequestAborted)));
    }

    private async Task WriteAsync(HttpContext http, JsonNode? value)
    {
        var path = PathOf(http);
        var caller = await CallerOf(http);
        var expectedTag = ((string?)http.Request.Headers.IfMatch)?.Trim('"');

        // Players only ever write inside one record; a write above that would lock the whole store before being refused.
        caller.Demand(caller.IsOperator || (caller.PlayerId != null && !TreeLayout.IsBranch(path)));
        // Whether a tag matches says something about the value, so only its readers may ask.
        caller.Demand(expectedTag == null || Rights.MayRead(caller, path));

        await store.WriteAsync(
            path,
            value,
            expectedTag,
            async (tree, pruned) => caller.Demand(await rights.MayWriteAsync(caller, path, pruned, tree)),
            http.RequestAborted
        );
        http.Response.StatusCode = StatusCodes.Status204NoContent;
    }
}
