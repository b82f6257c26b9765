/*
 * Fetches flag pictures from a running server over plain HTTP and compares them byte for byte with
 * the files in the server's Flags folder. It starts GameServer directly, with a temporary folder
 * for the database that is deleted at the end.
 */
using System.Net;

namespace Swarmwake.Server.Tests;

/// <summary>The flag pictures the server hands out beside the database.</summary>
public sealed class FlagFileTests
{
    [Fact]
    public async Task A_country_code_gets_its_baked_picture_and_anything_else_is_not_found()
    {
        var folder = Directory.CreateTempSubdirectory("swarmwake-flags-").FullName;
        try
        {
            var options = new ServerOptions
            {
                Listen = "http://127.0.0.1:0",
                Sqlite = Path.Combine(folder, "server.db"),
            };
            // Declared inside the try block, the server is disposed before the finally block
            // deletes the folder with its database.
            await using var server = await GameServer.StartAsync(options);
            using var http = new HttpClient { BaseAddress = new Uri(server.Address) };

            using var found = await http.GetAsync("/flags/us.png");
            var baked = await File.ReadAllBytesAsync(Path.Combine(options.Flags, "us.png"));
            Assert.Equal(
                (HttpStatusCode.OK, "image/png"),
                (found.StatusCode, found.Content.Headers.ContentType?.MediaType)
            );
            Assert.Equal(baked, await found.Content.ReadAsByteArrayAsync());
            // Adding or removing a picture means changing this count too.
            Assert.Equal(249, Directory.GetFiles(options.Flags, "*.png").Length);

            // An unknown code, a code in capitals, a missing extension, a way up to the database
            // file and the bare folder. The slash is written as %2F so that the client does not
            // resolve the two dots before sending.
            string[] strays = ["/flags/zz.png", "/flags/US.png", "/flags/us", "/flags/..%2Fserver.db", "/flags/"];
            foreach (var stray in strays)
                Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(stray)).StatusCode);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
