namespace Swarmwake.ServerAbuse;

/// <summary>What one attack measured, and each limit of docs/server.md that its figures went past.</summary>
internal sealed record Outcome(object Figures, IReadOnlyList<string> Broken);

/// <summary>The limits that docs/server.md promises, held against what an attack measured.</summary>
internal sealed class Promises
{
    /// <summary>A room of 50 entries.</summary>
    public const int RoomKB = 22;

    /// <summary>The top 500 of the endless board.</summary>
    public const int EndlessTopKB = 190;

    /// <summary>One profile, and the top 500 of the stage board.</summary>
    public const int ProfileBytes = 2 * 1024;
    public const int StageTopKB = 1024;

    private readonly List<string> broken = [];

    public Promises AtMost(string figure, double value, double limit)
    {
        if (value > limit)
            broken.Add($"{figure} is {value}, past the {limit} promised");
        return this;
    }

    public Promises Never(string what, bool happened)
    {
        if (happened)
            broken.Add($"{what}, which is promised never to happen");
        return this;
    }

    public Outcome With(object figures) => new(figures, broken);
}
