namespace Swarmwake.Game.Menu;

/// <summary>The entry of the try-hero event, with the day's hero on its banner.</summary>
public sealed class BoardEventTryHeroManagement : SharedModeEntry
{
    private PreviewRenderer poster = null!;

    public static BoardEventTryHero AddTo(ScrollRectFixed list)
    {
        var entry = new BoardEventTryHeroManagement { srcollEvent = list };
        entry.poster = entry.AddTo(list, GameMode.tryHero, "menu/banners/hero").Scaled(1.05f).Add<PreviewRenderer>();
        return entry.boardEventTryHero = BoardEventTryHero.AddTo(entry.levelPlay);
    }

    protected override void Refresh()
    {
        boardEventTryHero.ShowHeroCurrent();
        poster.templates = boardEventTryHero.database?.preview.Value;
    }
}
