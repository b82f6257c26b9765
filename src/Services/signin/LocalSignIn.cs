namespace Swarmwake.Services;

/// <summary>The one player of the embedded database: always signed in, under a random id made at first use.</summary>
/// <param name="file">Where the id is kept; without one the player is a guest.</param>
public sealed class LocalSignIn(string file) : ISignIn
{
    public string id => field ??= file == "" ? "guest" : (Credentials.Read(file) ?? Create())?.Id ?? "";
    public string userName => Credentials.NameOf(id);
    public bool authenticated => id != "";

    public Task<bool> AuthenticateAsync() => Task.FromResult(authenticated);

    private Credentials? Create()
    {
        try
        {
            var credentials = new Credentials(Credentials.NewId());
            credentials.Write(file);
            return credentials;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // An id that can't be kept would strand whatever is stored under it.
            return null;
        }
    }
}
