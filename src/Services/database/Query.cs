namespace Swarmwake.Services;

/// <summary>
/// The last children of a node when they are ordered by a number inside each. Children without that number come
/// first, and ties go by key.
/// </summary>
/// <param name="OrderBy">The path of the number inside a child, such as "values/killed"; empty for the child itself.</param>
public sealed record Query(string Path, string OrderBy = "", int Limit = Query.MaxLimit)
{
    public const int MaxLimit = 500;

    public Query OrderByChild(string child) => this with { OrderBy = child };

    public Query LimitToLast(int count) => this with { Limit = count };
}
