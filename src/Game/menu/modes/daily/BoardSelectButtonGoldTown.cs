/*
 * Puts the gold town into the list of events. The static Event describes the mode and carries
 * AddTo, which builds the poster and then the difficulty cards under levelPlay. The entry keeps
 * those cards so that Refresh can redraw their plays left.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The entry of the gold town.</summary>
public sealed class BoardSelectButtonGoldTown : ModeEntry
{
    public static readonly EventEntry Event = new()
    {
        Mode = GameMode.goldTown,
        Place = 3,
        Icon = "ui/icons/bag",
        AddTo = AddTo,
    };

    /// <summary>
    /// Empty until AddTo has made the cards, so an earlier Refresh does nothing.
    /// </summary>
    private List<StageLevelGoldTown> stageLevelGoldTown = [];

    public static void AddTo(ScrollRectFixed list)
    {
        var entry = new BoardSelectButtonGoldTown { srcollEvent = list };
        var poster = entry.AddTo(list, GameMode.goldTown, new("menu/banners/gold_town", "town", ModePoster.OneOfThree));
        poster.AddProp("hoard", -380, 130);
        poster.AddProp("sack", -240, 150, 1.2f);
        poster.AddProp("hoard", 390, 150, 0.9f);
        poster.AddHero(-80, 100, 1.05f);
        poster.AddFigure("enemies/goblin", 110, 120, 1.2f);
        poster.AddFigure("enemies/mimic", 250, 40, 1.35f);
        // AddCards attaches the new panel to levelPlay and returns one card for each GameLevel.
        entry.stageLevelGoldTown = new BoardPlayGoldTown().AddCards<StageLevelGoldTown>(entry.levelPlay);
    }

    protected override void Refresh() => stageLevelGoldTown.ForEach(card => card.SetupLimitNumber());
}
