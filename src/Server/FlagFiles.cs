using System.Collections.Frozen;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Swarmwake.Server;

/// <summary>
/// Hands out the square flag pictures baked with the game at "/flags/us.png", by the lower-case country code, so a
/// game whose flag address points here shows the same drawings as its own atlas. Anything else is not found.
/// </summary>
internal static partial class FlagFiles
{
    public static void MapTo(IEndpointRouteBuilder routes, string folder)
    {
        // Read once at start: a request can only pick among these, never name a path.
        var files = Directory.Exists(folder)
            ? Directory
                .GetFiles(folder, "*.png")
                .Where(file => FileName().IsMatch(Path.GetFileName(file)))
                .ToFrozenDictionary(file => Path.GetFileName(file), ShippedFile.ReadBytes, StringComparer.Ordinal)
            : FrozenDictionary<string, byte[]>.Empty;
        routes.MapGet(
            "/flags/{file}",
            (HttpContext http) =>
            {
                if (!files.TryGetValue(http.GetRouteValue("file") as string ?? "", out var png))
                {
                    http.Response.StatusCode = StatusCodes.Status404NotFound;
                    return Task.CompletedTask;
                }
                http.Response.ContentType = "image/png";
                http.Response.Headers.CacheControl = "public, max-age=86400";
                return http.Response.Body.WriteAsync(png).AsTask();
            }
        );
    }

    [GeneratedRegex("^[a-z]{2}\\.png$")]
    private static partial Regex FileName();
}
