/*
 * Puts the dark dungeon into the list of events. The static Event describes the mode and carries
 * AddTo, which builds the poster first and then the difficulty cards under levelPlay. The entry
 * keeps the cards that it gets back, so that Refresh can redraw their plays left.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The entry of the dark dungeon.</summary>
public sealed class BoardSelectButtonGungeon : ModeEntry
{
    public static readonly EventEntry Event = new()
    {
        Mode = GameMode.darkDungeon,
        Place = 1,
        Icon = "ui/icons/moon",
        AddTo = AddTo,
    };

    /// <summary>
    /// Starts empty, so a Refresh that comes before the cards are made has nothing to redraw.
    /// </summary>
    private List<StageLevelDarkerDungeon> stageLevelDarkerDungeon = [];

    public static void AddTo(ScrollRectFixed list)
    {
        var entry = new BoardSelectButtonGungeon();
        var poster = entry.AddTo(
            list,
            GameMode.darkDungeon,
            new("menu/banners/dungeon", "dungeon", ModePoster.OneOfThree)
        );
        poster.AddProp("candles", -400, 150);
        poster.AddProp("rubble", -250, 200);
        poster.AddFigure("enemies/ghost", 390, 150, 1.1f);
        // Centred on the same -70 as the hero, so the light falls around him.
        poster.AddSpot(-70, 170, 1).AddGlow(Palette.Yellow.WithAlpha(0.7f), 520);
        poster.AddHero(-70, 100, 1.05f);
        poster.AddFigure("enemies/skeleton", 140, 110, 1.25f);
        poster.AddFigure("enemies/spider", 260, 40, 1.1f);
        entry.stageLevelDarkerDungeon = new BoardPlayDarkerDungeon().AddCards<StageLevelDarkerDungeon>(entry.levelPlay);
    }

    protected override void Refresh() => stageLevelDarkerDungeon.ForEach(card => card.SetupLimitNumber());
}
