namespace Swarmwake.Services;

/// <summary>Why a request was refused. The numbers are the HTTP statuses that the server answers with.</summary>
public enum Refusal
{
    Invalid = 400,
    NotSignedIn = 401,
    Forbidden = 403,
    Changed = 412,
    TooLarge = 413,
    TooMany = 429,
}
