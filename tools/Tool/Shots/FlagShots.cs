/*
 * Splits the countries into sheets of 7 by 9 and yields one shot for each sheet. The list of
 * countries is worked out when the shots are enumerated, while a sheet's scene is built when its
 * shot runs.
 */
namespace Swarmwake.Tool.Shots;

/// <summary>Every country's flag as the game draws it, on contact sheets with the codes beneath, to check them by eye.</summary>
internal static class FlagShots
{
    private const int Columns = 7;
    private const int Rows = 9;
    private const float CellWidth = 150;
    private const float CellHeight = 200;

    public static IEnumerable<Shot> All()
    {
        var countries = Enum.GetValues<CountryCode>().Where(NationalAPI.IsCountry).ToArray();
        // Runs while the page's first index is still inside the list, so the last sheet may be
        // partly filled: 100 countries would give sheets of 63 and 37.
        for (var page = 0; page * Columns * Rows < countries.Length; page++)
        {
            // Declared inside the loop so that each shot's lambda keeps its own countries.
            var shown = countries.Skip(page * Columns * Rows).Take(Columns * Rows).ToArray();
            yield return new(
                $"flags-{page + 1}",
                () => new TestGame().Load(scene => Sheet(scene, shown)).Advance(1.5f)
            );
        }
    }

    private static void Sheet(SceneBuilder scene, CountryCode[] countries)
    {
        var page = SceneInterface.AddTo(scene).Main;
        page.AddBackdrop();
        var sheet = page.AddBox("Sheet", Columns * CellWidth, Rows * CellHeight);
        for (var i = 0; i < countries.Length; i++)
        {
            // Fills row by row: index 9 gives row 1, column 2, so the cell sits 300 from the left
            // and 200 down.
            var (row, column) = Math.DivRem(i, Columns);
            var cell = sheet
                .AddBox($"Cell{countries[i]}", CellWidth, CellHeight)
                .Pin(Anchor.TopLeft, column * CellWidth, row * CellHeight);
            cell.AddFlag(130).Pin(Anchor.Top, 0, 14).Setup(countries[i]);
            cell.AddText($"{countries[i]}", 32, CellWidth, 44).Literal().Pin(Anchor.Bottom, 0, 26);
        }
    }
}
