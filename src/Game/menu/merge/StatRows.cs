namespace Swarmwake.Game.Menu;

/// <summary>
/// The striped rows that list a piece's stats, one to a line of its description. A piece with more stats than rows
/// keeps them all, the last row holding the rest.
/// </summary>
public sealed class StatRows
{
    private readonly List<(Image Row, Label Text)> rows = [];

    public void Add(Image row, Label text) => rows.Add((row, text));

    public void Show(string description)
    {
        var lines = description.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Row.Entity.SetActive(i < lines.Length);
            rows[i].Text.Text =
                i >= lines.Length ? ""
                : i == rows.Count - 1 ? string.Join(" · ", lines[i..])
                : lines[i];
        }
    }
}
