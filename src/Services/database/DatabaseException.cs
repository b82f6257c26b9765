namespace Swarmwake.Services;

/// <summary>
/// The database answered and refused the request, so nothing changed. After any other exception (a time-out, a broken
/// connection) a write may or may not have been applied.
/// </summary>
public sealed class DatabaseException(Refusal reason, string message) : Exception(message)
{
    public Refusal Reason => reason;

    public static DatabaseException Invalid(string message) => new(Refusal.Invalid, message);
}
