namespace Swarmwake.Server;

/// <summary>Who made a request, going by its token alone, and whether the address it came from is barred.</summary>
internal sealed record Caller(string? PlayerId, bool IsOperator = false, bool FromBarredAddress = false)
{
    public static readonly Caller Anonymous = new(PlayerId: null);
    public static readonly Caller Operator = new(PlayerId: null, IsOperator: true);

    /// <summary>Refuses the request unless it is allowed.</summary>
    public void Demand(bool allowed)
    {
        if (allowed)
            return;
        throw this == Anonymous
            ? new DatabaseException(Refusal.NotSignedIn, "Sign in first.")
            : new DatabaseException(Refusal.Forbidden, "You may not do that to this node.");
    }
}
