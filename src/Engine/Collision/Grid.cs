using System.Runtime.InteropServices;

namespace Swarmwake.Engine.Collision;

/// <summary>
/// The colliders of one layer and kind (solid or trigger), sorted into square cells by their centres. The cells wrap
/// around, so the world has no edge; far-away colliders that share a cell are told apart by their bounds.
/// </summary>
internal sealed class Grid(Layer layer, bool holdsTriggers)
{
    /// <summary>Cells along each axis, each one world unit wide. A power of two.</summary>
    private const int Side = 64;

    /// <summary>Anything that reaches further from its centre would widen every search, so it is kept apart.</summary>
    private const float LargestBinned = 0.8f;
    private const int OversizedCell = Side * Side;
    private const int End = -1;

    private readonly List<Collider> members = [];
    private readonly int[] heads = [.. Enumerable.Repeat(End, OversizedCell + 1)];
    private Entry[] entries = new Entry[64];

    /// <summary>How far any binned member has reached from its centre.</summary>
    private float reach;

    public Layer Layer => layer;
    public bool HoldsTriggers => holdsTriggers;
    public int Count => members.Count;
    public ReadOnlySpan<Collider> Members => CollectionsMarshal.AsSpan(members);

    /// <summary>How many members want trigger notices, and how many want collision notices.</summary>
    public int TriggerListeners { get; private set; }
    public int CollisionListeners { get; private set; }

    public ref readonly Bounds BoundsAt(int index) => ref entries[index].Bounds;

    public void Add(Collider collider, in Bounds bounds)
    {
        if (Count == entries.Length)
            Array.Resize(ref entries, Count * 2);
        collider.Grid = this;
        collider.GridIndex = Count;
        members.Add(collider);
        CountListeners(collider, 1);
        entries[collider.GridIndex].Bounds = bounds;
        Link(collider.GridIndex, CellOf(bounds));
    }

    public void Move(Collider collider, in Bounds bounds)
    {
        var index = collider.GridIndex;
        var cell = CellOf(bounds);
        entries[index].Bounds = bounds;
        if (cell == entries[index].Cell)
            return;
        Unlink(index);
        Link(index, cell);
    }

    /// <summary>The last member takes the freed index.</summary>
    public void Remove(Collider collider)
    {
        var index = collider.GridIndex;
        var last = Count - 1;
        Unlink(index);
        if (index != last)
        {
            Unlink(last);
            members[index] = members[last];
            members[index].GridIndex = index;
            entries[index].Bounds = entries[last].Bounds;
            Link(index, entries[last].Cell);
        }
        members.RemoveAt(last);
        CountListeners(collider, -1);
        collider.Grid = null;
        if (Count == 0)
            reach = 0;
    }

    /// <summary>Fills <paramref name="found"/> with the indices of the members whose bounds overlap the area.</summary>
    /// <param name="lowestCenter">A hint: members centred below this height may be left out.</param>
    public void Search(in Bounds area, List<int> found, float lowestCenter = float.MinValue)
    {
        found.Clear();
        var window = area.Grown(reach);
        var bottom = MathF.Max(window.Min.Y, lowestCenter);
        var columns = window.Size.X + 1;
        var rows = window.Max.Y - bottom + 1;
        if (!(columns * rows < Count && columns < Side - 1 && rows < Side - 1))
        {
            for (var i = 0; i < Count; i++)
            {
                if (entries[i].Bounds.Overlaps(area))
                    found.Add(i);
            }
            return;
        }

        var left = Floor(window.Min.X);
        var right = Floor(window.Max.X);
        for (int y = Floor(bottom), top = Floor(window.Max.Y); y <= top; y++)
        for (var x = left; x <= right; x++)
            SearchCell(CellAt(x, y), area, found);
        SearchCell(OversizedCell, area, found);
    }

    private void SearchCell(int cell, in Bounds area, List<int> found)
    {
        for (var i = heads[cell]; i != End; i = entries[i].Next)
        {
            if (entries[i].Bounds.Overlaps(area))
                found.Add(i);
        }
    }

    private int CellOf(in Bounds bounds)
    {
        var extent = MathF.Max(bounds.Extents.X, bounds.Extents.Y);
        if (!(extent <= LargestBinned))
            return OversizedCell;
        reach = MathF.Max(reach, extent);
        return CellAt(Floor(bounds.Center.X), Floor(bounds.Center.Y));
    }

    private static int CellAt(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    private static int Floor(float value) => float.ConvertToIntegerNative<int>(MathF.Floor(value));

    private void Link(int index, int cell)
    {
        ref Entry entry = ref entries[index];
        (entry.Cell, entry.Previous, entry.Next) = (cell, End, heads[cell]);
        if (entry.Next != End)
            entries[entry.Next].Previous = index;
        heads[cell] = index;
    }

    private void Unlink(int index)
    {
        ref Entry entry = ref entries[index];
        if (entry.Previous == End)
            heads[entry.Cell] = entry.Next;
        else
            entries[entry.Previous].Next = entry.Next;
        if (entry.Next != End)
            entries[entry.Next].Previous = entry.Previous;
    }

    private void CountListeners(Collider collider, int change)
    {
        if (collider.Listeners.WantTriggers)
            TriggerListeners += change;
        if (collider.Listeners.WantCollisions)
            CollisionListeners += change;
    }

    private struct Entry
    {
        public Bounds Bounds;
        public int Cell;
        public int Previous;
        public int Next;
    }
}
