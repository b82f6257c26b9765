namespace Swarmwake.Services;

/// <summary>Gives the player an identity, and remembers it from one launch to the next.</summary>
public interface ISignIn : ILocalUser
{
    /// <summary>Never faults: any failure is false.</summary>
    Task<bool> AuthenticateAsync();
}
