namespace Swarmwake.Game.Menu;

/// <summary>The entry of the endless mode.</summary>
public sealed class BoardEventPlayEndless : SharedModeEntry
{
    public static void AddTo(ScrollRectFixed list, BoardEventTryHero tryHero)
    {
        var entry = new BoardEventPlayEndless { srcollEvent = list, boardEventTryHero = tryHero };
        var stage = entry.AddTo(list, GameMode.endless, "menu/banners/endless");
        stage.AddFigure("enemies/eye", 1.3f).At(0, 20).FlipX = true;
        stage.AddFigure("enemies/slime", 0.9f).At(-120, 0).FlipX = true;
        stage.AddFigure("enemies/bat", 0.9f).At(120, 110).FlipX = true;
        var card = entry.AddDoorway("BoardPlayEndless", "mode_rules_endless", "mode_enter");
        card.AddLabel("mode_unlimited", 38, 420).Ink().Left().Pin(Anchor.BottomLeft, 44, 70);
    }
}
