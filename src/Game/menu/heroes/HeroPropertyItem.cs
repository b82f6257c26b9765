/*
 * Builds and refreshes one skill row on the hero board. AddTo creates the parts once; Setup is
 * called on each draw with fresh texts, pip count and callback. The row holds no rules of its own:
 * a press on the plus goes to the stored callback, and the caller decides whether a point may be
 * spent.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The row of one of a hero's three skills: what it does, a pip for each point in it, and a button for one more.</summary>
public sealed class HeroPropertyItem : Component
{
    public Image icon = null!;
    public Label levelText = null!;
    public Label describeText = null!;

    /// <summary>Its children are the pips.</summary>
    public Entity node = null!;

    /// <summary>On the button named "Raise" and the row's name.</summary>
    public ImageUI buttonUpgrade = null!;
    public Entity highlightUpgrade = null!;
    public Action? onUpgrade;
    public string describe = "";

    public static HeroPropertyItem AddTo(Entity rows, string name, string titleKey, Tone tone, DoubleClickGuard guard)
    {
        const float PipStep = 56;
        var card = rows.AddCard(1020, 240).Named(name);
        var row = card.Entity.Add<HeroPropertyItem>();
        // Bound to the row, so the notice shows the description from the latest Setup.
        var tile = card.AddTile(tone, 186).Pin(Anchor.Left, 24, 4).AsButton($"About{name}", row.ShowInfo);
        row.icon = tile.AddIcon(null, 140).At(0, 10);
        row.levelText = tile.AddText("", 30, 150).Right().Pin(Anchor.BottomRight, 12, 12);
        card.AddLabel(titleKey, 42, 600).Ink().Left().Pin(Anchor.TopLeft, 232, 16);
        row.describeText = card.AddText("", 30, 600, 84).Body().Left().Pin(Anchor.TopLeft, 232, 72);

        // Sockets and pips share the same place and step, so hiding a pip uncovers the empty star
        // at that spot.
        var sockets = card.AddBox("Sockets").Pin(Anchor.BottomLeft, 258, 54);
        row.node = card.AddBox("Pips").Pin(Anchor.BottomLeft, 258, 54);
        for (var i = 0; i < BoardHeroInfomation.SkillLevelsPerRank; i++)
        {
            sockets.AddIcon("ui/icons/star_empty", 50).At(i * PipStep, 0);
            row.node.AddIcon("ui/icons/star", 50).At(i * PipStep, 0).With(new PopIn(fromScale: 2));
        }

        // Wraps row.Upgrade rather than onUpgrade, which is still null here and is replaced by
        // each Setup.
        var button = card.AddIconButton($"Raise{name}", "ui/icons/plus", Tone.Green, guard.Around(row.Upgrade), 136);
        row.buttonUpgrade = button.Pin(Anchor.Right, 34, 4).WithTones(Tone.Green, Tone.Grey);
        row.highlightUpgrade = button.AddHighlight().With(new Sway(0.9f) { Grow = 0.04f }).Entity;
        return row;
    }

    public void Setup(Sprite iconSpr, string describe, int level, int countNode, bool upgradeActive, Action? onUpgrade)
    {
        this.describe = describeText.Text = describe;
        this.onUpgrade = onUpgrade;
        icon.Sprite = iconSpr;
        levelText.Text = LanguageManager.Format("level_tight", level);
        // Index 0 is the green tone and 1 the grey. This changes only the look: the button can
        // still be pressed, so the callback must check for itself.
        buttonUpgrade.SetIndex(upgradeActive ? 0 : 1);
        highlightUpgrade.SetActive(upgradeActive);
        // A count of 3 lights pips 0 to 2; zero lights none, and ten or more light all ten.
        foreach (var (index, pip) in node.Children.Index())
            pip.SetActive(index < countNode);
    }

    public void ShowInfo() => GameNotice.PushNotice(describe);

    public void Upgrade() => onUpgrade?.Invoke();
}
