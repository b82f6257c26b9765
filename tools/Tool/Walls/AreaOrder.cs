namespace Swarmwake.Tool.Walls;

/// <summary>
/// Weighs an order of the areas, lowest first, against what they use of each other: a reference from a lower area to
/// a higher one runs against the order, since a lower area must build without the higher ones.
/// </summary>
public static class AreaOrder
{
    /// <summary>How often each area, by row, refers to each other area, by column, in the order of the areas.</summary>
    public static int[,] Matrix(AreaMap map)
    {
        var matrix = new int[map.Areas.Count, map.Areas.Count];
        foreach (var reference in map.References)
            matrix[IndexOf(map.Areas, reference.From), IndexOf(map.Areas, reference.To)] += reference.Count;
        return matrix;
    }

    /// <summary>The references that run from a lower area of the order to a higher one.</summary>
    public static IEnumerable<AreaReference> Against(AreaMap map, IReadOnlyList<string> order) =>
        map.References.Where(reference => IndexOf(order, reference.From) < IndexOf(order, reference.To));

    /// <summary>
    /// The order with the fewest references against it, found by trying every one, and how many orders share that
    /// count. Among those it takes the one nearest to the given order, so a tie never moves an area for nothing.
    /// </summary>
    public static (IReadOnlyList<string> Order, int Against, int Ties) Best(AreaMap map, IReadOnlyList<string> given)
    {
        var matrix = Matrix(map);
        var areas = given.Select(area => IndexOf(map.Areas, area)).ToArray();
        var places = Enumerable.Range(0, areas.Length).ToArray();
        (int[] Places, int Against, int Moved) best = ([.. places], int.MaxValue, int.MaxValue);
        var ties = 0;
        do
        {
            int against = 0,
                moved = 0;
            for (var low = 0; low < places.Length; low++)
            for (var high = low + 1; high < places.Length; high++)
            {
                against += matrix[areas[places[low]], areas[places[high]]];
                moved += places[low] > places[high] ? 1 : 0;
            }
            if (against < best.Against)
                (best, ties) = (([.. places], against, moved), 0);
            if (against == best.Against)
            {
                ties++;
                if (moved < best.Moved)
                    best = ([.. places], against, moved);
            }
        } while (NextPermutation(places));
        return ([.. best.Places.Select(place => given[place])], best.Against, ties);
    }

    /// <summary>Steps to the next arrangement in lexicographic order; false after the last.</summary>
    private static bool NextPermutation(int[] items)
    {
        var pivot = items.Length - 2;
        while (pivot >= 0 && items[pivot] >= items[pivot + 1])
            pivot--;
        if (pivot < 0)
            return false;
        var swap = items.Length - 1;
        while (items[swap] <= items[pivot])
            swap--;
        (items[pivot], items[swap]) = (items[swap], items[pivot]);
        Array.Reverse(items, pivot + 1, items.Length - pivot - 1);
        return true;
    }

    private static int IndexOf(IReadOnlyList<string> areas, string area) =>
        areas.Select((name, index) => (name, index)).First(pair => pair.name == area).index;
}
