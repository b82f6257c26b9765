namespace Swarmwake.Engine.Ui;

/// <summary>
/// Takes an element and its descendants out of tree order, and out of any clip, for drawing and hit testing alike.
/// Higher orders lie in front; of equal ones, the last to be switched on.
/// </summary>
public class SortingOverride(int order) : Component
{
    private static readonly List<SortingOverride> live = [];

    public int Order => order;

    /// <summary>Back to front.</summary>
    internal static IReadOnlyList<SortingOverride> Live => live;

    internal static bool IsOn(Entity entity) => entity.Get<SortingOverride>() is { IsLive: true };

    protected override void OnEnable()
    {
        var index = live.Count;
        while (index > 0 && live[index - 1].Order > order)
            index--;
        live.Insert(index, this);
    }

    protected override void OnDisable() => live.Remove(this);
}
