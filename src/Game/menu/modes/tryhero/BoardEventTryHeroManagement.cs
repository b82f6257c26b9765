namespace Swarmwake.Game.Menu;

/// <summary>The entry of the try-hero event, with the day's hero on its poster.</summary>
public sealed class BoardEventTryHeroManagement : SharedModeEntry
{
    public static readonly EventEntry Event = new()
    {
        Mode = GameMode.tryHero,
        Place = 2,
        Icon = "ui/icons/helmet",
        AddTo = list => AddTo(list),
    };

    private PreviewRenderer guest = null!;

    /// <summary>Gives the try-hero panel, whose hero the trials' daily reset moves on too.</summary>
    public static BoardEventTryHero AddTo(ScrollRectFixed list)
    {
        var entry = new BoardEventTryHeroManagement { srcollEvent = list };
        var poster = entry.AddTo(list, GameMode.tryHero, new("menu/banners/hero", "meadow", ModePoster.OneOfThree));
        poster.AddProp("bush", -410, 170);
        poster.AddProp("flowers", -130, 200);
        poster.AddFigure("enemies/shroom", -260, 120, 1.1f);
        poster.AddFigure("enemies/slime", -80, 100, 1.2f);
        poster.AddSpot(230, 80, 0.8f).AddImage("menu/collection/pedestal");
        entry.guest = poster.AddSpot(230, 104, 1.8f).Add<PreviewRenderer>();
        return entry.boardEventTryHero = BoardEventTryHero.AddTo(entry.levelPlay);
    }

    protected override void Refresh()
    {
        boardEventTryHero.ShowHeroCurrent();
        guest.templates = boardEventTryHero.database?.preview.Value;
    }
}
