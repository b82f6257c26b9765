namespace Swarmwake.Engine;

/// <summary>
/// A borrowed list for work that must not allocate and may nest: <c>using var hits = Scratch&lt;Entity&gt;.Rent();</c>
/// </summary>
public sealed class Scratch<T> : List<T>, IDisposable
{
    private static readonly Stack<Scratch<T>> Free = new();
    private bool isRented;

    private Scratch() { }

    public static Scratch<T> Rent()
    {
        var list = Free.Count > 0 ? Free.Pop() : [];
        list.isRented = true;
        return list;
    }

    public void Dispose()
    {
        if (!isRented)
            return;
        isRented = false;
        Clear();
        Free.Push(this);
    }
}
