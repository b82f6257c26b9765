namespace Swarmwake.Game.Menu;

/// <summary>
/// A side mode's place among the daily events: its poster on the events board and its tile on the events tab, both in
/// the order of <see cref="Place"/>. Declared as a static readonly field beside the mode's entry, so that neither the
/// board nor the tab lists the modes.
/// </summary>
public sealed class EventEntry
{
    public required GameMode Mode { get; init; }

    /// <summary>Where it stands among the others, from the top of the board and the left of the tab.</summary>
    public required int Place { get; init; }

    /// <summary>The picture on its tile of the tab.</summary>
    public required string Icon { get; init; }

    /// <summary>Adds the entry's poster and folded panel to the board's list.</summary>
    public required Action<ScrollRectFixed> AddTo { get; init; }

    /// <summary>The events in their places.</summary>
    public static IEnumerable<EventEntry> All => InPlaces(Registry<EventEntry>.All);

    /// <summary>Entries in their places; two that claim one place, or one mode with two, are a mistake of declaration.</summary>
    public static IReadOnlyList<EventEntry> InPlaces(IEnumerable<EventEntry> entries)
    {
        var placed = entries.OrderBy(entry => entry.Place).ToList();
        foreach (var (first, second) in placed.Zip(placed.Skip(1)))
            if (first.Place == second.Place)
                throw new InvalidOperationException(
                    $"The {first.Mode} and {second.Mode} events both claim place {first.Place}."
                );
        if (placed.CountBy(entry => entry.Mode).FirstOrDefault(count => count.Value > 1) is { Value: > 1 } twice)
            throw new InvalidOperationException($"The {twice.Key} mode has more than one place among the events.");
        return placed;
    }
}
