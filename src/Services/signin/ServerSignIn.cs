using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;

namespace Swarmwake.Services;

/// <summary>
/// An account on the shared server. The first sign-in makes it; from then on the credentials file keeps this device,
/// and any other that has a copy, signed in.
/// </summary>
public sealed class ServerSignIn(HttpClient server, string file, bool lockstep = false) : ISignIn
{
    private volatile Credentials? credentials = Credentials.Read(file);
    private Task<bool> attempt = Task.FromResult(false);

    public string id => credentials?.Id ?? "";
    public string userName => Credentials.NameOf(id);
    public bool authenticated => credentials != null;
    public string? Token => credentials?.Token;

    /// <summary>Calls that overlap share one attempt, or each would make an account.</summary>
    public Task<bool> AuthenticateAsync()
    {
        if (attempt.IsCompleted)
            attempt = Task.Run(AttemptAsync);
        if (lockstep)
            attempt.Wait();
        return attempt;
    }

    /// <summary>Signs out until the next sign-in, which tries the stored token again before giving it up.</summary>
    public void SignOut() => credentials = null;

    private async Task<bool> AttemptAsync()
    {
        try
        {
            var stored = Credentials.Read(file);
            credentials = stored != null && await IsKnownAsync(stored) ? stored : await RegisterAsync();
            return true;
        }
        catch (Exception error)
            when (error
                    is HttpRequestException
                        or OperationCanceledException
                        or JsonException
                        or FormatException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            return false;
        }
    }

    /// <summary>A bearer token as a header carries it, of a length worth keeping in a file and sending every time.</summary>
    private static bool IsToken(string token) =>
        token.Length is > 0 and <= 1024 && token.All(c => char.IsAsciiLetterOrDigit(c) || "-._~+/=".Contains(c));

    private async Task<bool> IsKnownAsync(Credentials stored)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, "players/me");
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", stored.Token);
        using var response = await server.SendAsync(request);
        return response.StatusCode != HttpStatusCode.Unauthorized
            && response.EnsureSuccessStatusCode().IsSuccessStatusCode;
    }

    private async Task<Credentials> RegisterAsync()
    {
        using var response = await server.PostAsync("players", null);
        var issued = await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<Credentials>();
        if (issued == null || !NodePath.IsKey(issued.Id))
            throw new JsonException("The server issued no player id.");
        if (!IsToken(issued.Token))
            throw new JsonException("The server issued no token that a request could carry.");
        issued.Write(file);
        return issued;
    }
}
