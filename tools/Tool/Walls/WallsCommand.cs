/*
 * Builds the `walls` command, which measures how the game's areas depend on one another. Its
 * handler first checks the requested order, then takes one reference map from `AreaReferences` and
 * has `AreaOrder` derive the matrix, the references against that order and the best order from it.
 * The matrix and two summary lines go to the console, and the listing goes to a file if one is
 * given. Both ways out of the handler return what `Report.Finish` gives for a result object and a
 * list of problems.
 */
using System.CommandLine;
using System.Text;

namespace Swarmwake.Tool.Walls;

/// <summary>
/// Counts what each area of the game uses of the others, weighs an order of the areas against it and finds the order
/// that the code already nearly keeps. With <c>--check</c> it fails on every reference that runs against the order.
/// </summary>
internal static class WallsCommand
{
    /// <summary>The areas from the lowest to the highest, as the architecture tells them.</summary>
    private static readonly string[] Areas = ["core", "data", "combat", "run", "enemies", "weapons", "menu", "online"];

    private static readonly Option<string> Order = new("--order")
    {
        Description = "The areas, lowest first, separated by commas.",
        DefaultValueFactory = _ => string.Join(',', Areas),
    };
    private static readonly Option<FileInfo> Out = new("--out")
    {
        Description = "Writes each reference against the order, by pair of areas, file and symbol.",
    };
    private static readonly Option<bool> Check = new("--check")
    {
        Description = "Fails when any reference runs against the order.",
    };

    public static Command Create()
    {
        var command = new Command("walls", "Counts the references between the game's areas and weighs their order.")
        {
            Order,
            Out,
            Check,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        // Spaces around names are trimmed but empty entries stay, so a trailing comma after eight
        // names gives nine entries and is rejected below.
        var order = options.GetValue(Order)!.Split(',', StringSplitOptions.TrimEntries);
        // Together the three tests accept only a permutation of the areas: the same length, no
        // unknown name, no repeat. Naming `core` twice and leaving out `data` passes the first two
        // and fails the third.
        if (order.Length != Areas.Length || order.Except(Areas).Any() || order.Distinct().Count() != order.Length)
            return Report.Finish(new { errors = 1 }, [$"--order must name each of {string.Join(',', Areas)} once"]);

        var map = AreaReferences.OfGame(Areas);
        var matrix = AreaOrder.Matrix(map);
        // Kept as a list because the sums, the listing and the check each go through it again.
        var against = AreaOrder.Against(map, order).ToList();
        var best = AreaOrder.Best(map, order);

        Console.Write(Table(matrix));
        Console.WriteLine($"Against {string.Join(',', order)}: {against.Sum(reference => reference.Count)}");
        Console.WriteLine($"Fewest against: {string.Join(',', best.Order)}: {best.Against} ({best.Ties} orders tie)");
        if (options.GetValue(Out) is { } file)
            File.WriteAllText(file.FullName, Listing(against));

        // Unresolved entries count as problems even without `--check`. The copy lets the check add
        // its own lines without touching the map's collection.
        var problems = map.Unresolved.ToList();
        // One problem per file and pair of areas, with its symbols joined, so three symbols that
        // one file uses across the same pair make one line.
        if (options.GetValue(Check))
            problems.AddRange(
                against
                    .GroupBy(reference => (reference.From, reference.To, reference.File))
                    .Select(group =>
                        $"src/Game/{group.Key.File}: {group.Key.From} uses {group.Key.To}: "
                        + string.Join(", ", group.Select(reference => reference.Symbol))
                    )
            );
        return Report.Finish(
            new
            {
                areas = Areas,
                matrix = Enumerable.Range(0, Areas.Length).Select(row => Row(matrix, row)),
                order,
                against = against.Sum(reference => reference.Count),
                best = new
                {
                    order = best.Order,
                    against = best.Against,
                    ties = best.Ties,
                },
                unresolved = map.Unresolved.Count,
            },
            problems
        );
    }

    private static int[] Row(int[,] matrix, int row) =>
        [.. Enumerable.Range(0, matrix.GetLength(1)).Select(column => matrix[row, column])];

    /// <summary>Each row counts what that area uses of the area in each column.</summary>
    private static string Table(int[,] matrix)
    {
        // The widths are minimums and do not cut text, so an area name longer than nine characters
        // would push its columns out of line.
        var text = new StringBuilder($"{"uses →", -9}");
        foreach (var area in Areas)
            text.Append($"{area, 9}");
        text.AppendLine();
        // Rows and columns follow `Areas`, not the order given by `--order`, so the same index
        // names the same area in both directions.
        for (var row = 0; row < Areas.Length; row++)
        {
            text.Append($"{Areas[row], -9}");
            for (var column = 0; column < Areas.Length; column++)
                text.Append($"{(row == column ? "·" : matrix[row, column].ToString()), 9}");
            text.AppendLine();
        }
        return text.ToString();
    }

    /// <summary>Pair by pair, most used first: the count, then each file and what it names there.</summary>
    private static string Listing(IEnumerable<AreaReference> against)
    {
        var text = new StringBuilder();
        // Pairs with equal sums fall back to ordinal name order, which keeps their sequence
        // independent of culture. Within a pair, references stay in the order they came in.
        var pairs = against
            .GroupBy(reference => (reference.From, reference.To))
            .OrderByDescending(pair => pair.Sum(reference => reference.Count))
            .ThenBy(pair => pair.Key.From, StringComparer.Ordinal)
            .ThenBy(pair => pair.Key.To, StringComparer.Ordinal);
        foreach (var pair in pairs)
        {
            text.AppendLine($"{pair.Key.From} -> {pair.Key.To}\t{pair.Sum(reference => reference.Count)}");
            foreach (var reference in pair)
                text.AppendLine($"\tsrc/Game/{reference.File}\t{reference.Symbol}\t{reference.Count}");
        }
        return text.ToString();
    }
}
