namespace Swarmwake.Game.Online;

/// <summary>
/// The hero facing the swarm, with a line under them. It fills the foot of a ranking that has hardly any rows, as
/// every ranking has for a player without a server.
/// </summary>
public sealed class RankingFiller : Component
{
    private const int MostRows = 2;

    private static readonly (string Figure, float X, float Y, float Scale)[] Swarm =
    [
        ("enemies/bat", -200, 210, 1.3f),
        ("enemies/bat", 240, 240, 1.1f),
        ("enemies/slime", -390, 40, 1.2f),
        ("enemies/shroom", 385, 40, 1.3f),
        ("enemies/shroom", -250, -10, 1.6f),
        ("enemies/slime", 255, -10, 1.6f),
    ];

    public static RankingFiller AddTo(ScrollView list, string textKey)
    {
        var root = list.Entity.Parent!.AddBox("Filler", RankedRow.Width, 560).At(0, -165).Hidden();
        var stage = root.AddBox("Stage").At(0, -110);
        stage.AddRays(Palette.Cyan, 620).At(0, 150);
        foreach (var (figure, x, y, scale) in Swarm)
            stage.AddFigure(figure, scale).At(x, y).FlipX = x > 0;
        // The hero chosen now, who follows a change of hero made while the board stood open.
        stage.AddBox("Hero").At(0, -20).Scaled(1.8f).With(new SelectedHeroFigure());
        root.AddLabel(textKey, 42, 900, 120).Pin(Anchor.Bottom);
        return root.Add<RankingFiller>();
    }

    public void ShowFor(int rows) => Entity.SetActive(rows <= MostRows);

    public void Hide() => Entity.SetActive(false);
}
