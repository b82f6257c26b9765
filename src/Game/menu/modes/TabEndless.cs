namespace Swarmwake.Game.Menu;

/// <summary>The tab of the trials: the boss fights and the endless mode.</summary>
public sealed class TabEndless() : ModeTab(nameof(BoardEndless), "notice_requireUnlockEndless")
{
    public static void AddTo(MenuLayout menu)
    {
        var page = menu.Tab(MenuTab.Endless);

        // One tile, stretched until the line rests out of sight at either end of its sweep.
        var scan = page.AddImage("ui/backdrop/scan").Tinted(Palette.Red.WithAlpha(0.25f)).With(new ImageMaterial());
        scan.Entity.LocalScale = Screen.Size / scan.Rect.Size;
        scan.With(new ScifiNet { range = new(-0.5f, 0.5f), speed = 0.4f });

        var stage = new TabEndless().AddTo(
            page,
            "trials_title",
            Tone.Red,
            Palette.Red,
            (GameMode.fightboss, "ui/icons/skull"),
            (GameMode.endless, "ui/icons/endless")
        );
        stage.AddFigure("bosses/boss12", 1.05f).With(new UiFigureMachine());
        stage.AddFigure("enemies/imp", 1.4f).At(-320, -10);
        stage.AddFigure("enemies/skeleton", 1.4f).At(320, -10).FlipX = true;
    }
}
