namespace Swarmwake.Game.Menu;

/// <summary>
/// The level board's rules: one row for each difficulty that the chosen one plays under, from normal up to it, with
/// the stars that winning it earns, what it adds to the fight, and whether it is won or still locked.
/// </summary>
public sealed class LevelRules : Component
{
    private const float RowHeight = 80;

    private static readonly Sprite[] Badges = ["run/hud/level_normal", "run/hud/level_hard", "run/hud/level_veryhard"];

    private readonly List<Row> rows = [];

    public static LevelRules AddTo(Entity column, float width, float height)
    {
        var card = column.AddCard(width, height);
        var rules = card.Entity.Add<LevelRules>();
        var list = card.AddBox("Rules", width - 40, height - 24).Column(6);
        foreach (var level in Enum.GetValues<GameLevel>())
            rules.rows.Add(Row.AddTo(list, level, width - 40));
        return rules;
    }

    /// <param name="stars">The stars already won on the stage.</param>
    public void Setup(int stars, GameLevel chosen)
    {
        foreach (var row in rows)
            row.Show(won: (int)row.Level < stars, open: (int)row.Level <= stars, applies: row.Level <= chosen);
    }

    private sealed record Row(GameLevel Level, Image Back, Image[] Stars, Image Won, Image Locked)
    {
        public static Row AddTo(Entity list, GameLevel level, float width)
        {
            var back = list.AddPill(width, RowHeight).Named($"Rule{level}").Tinted(Palette.Yellow.WithAlpha(0.35f));
            back.AddIcon(Badges[(int)level], 64).Pin(Anchor.Left, 12);
            var starRow = back.AddBox("Stars", 130, 44).Row(2, Anchor.Left).Pin(Anchor.Left, 86);
            Image[] stars = [.. Enumerable.Range(0, (int)level + 1).Select(_ => starRow.AddIcon("ui/icons/star", 42))];
            var name = LanguageManager.Format("level_star_rule", LanguageManager.GetText($"{level}"));
            back.AddText(name, 32, width - 320).Ink().Left().Pin(Anchor.TopLeft, 222, 6);
            back.AddLabel($"describe_{level}", 28, width - 320, 36).Body().Left().Pin(Anchor.BottomLeft, 222, 6);
            var won = back.AddIcon("ui/icons/check", 56).Named("Won").Pin(Anchor.Right, 14);
            var locked = back.AddIcon("ui/icons/lock", 52).Named("Locked").Pin(Anchor.Right, 16);
            return new Row(level, back, stars, won, locked);
        }

        public void Show(bool won, bool open, bool applies)
        {
            Back.Entity.SetActive(applies);
            foreach (var star in Stars)
                star.Sprite = won ? "ui/icons/star" : "ui/icons/star_empty";
            Won.Entity.SetActive(won);
            Locked.Entity.SetActive(!open);
        }
    }
}
