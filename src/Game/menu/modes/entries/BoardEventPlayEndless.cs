/*
 * Builds the endless mode's poster and the panel that unfolds below it, whose button leads to the
 * mode's own board. Locking, unfolding and the shared daily refill come from the base classes.
 * Refresh is not overridden, since the panel shows a fixed label in place of a count.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The entry of the endless mode.</summary>
public sealed class BoardEventPlayEndless : SharedModeEntry
{
    /// <summary>The swarm that closes in on the poster's hero, from the back to the front.</summary>
    private static readonly (string Figure, float X, float Y)[] Swarm =
    [
        ("eye", 290, 620),
        ("bat", 130, 560),
        ("bat", 410, 530),
        ("ghost", -390, 410),
        ("skeleton", -220, 400),
        ("imp", -50, 430),
        ("mummy", 130, 400),
        ("wisp", 290, 400),
        ("golem", 380, 250),
        ("wolf", -350, 270),
        ("goblin", 210, 230),
        ("slime", -210, 190),
        ("shroom", -390, 120),
        ("spider", 280, 80),
        ("slime", 110, 50),
    ];

    public static void AddTo(ScrollRectFixed list, BoardEventTryHero tryHero)
    {
        // The panel has to be set before the entry is first enabled, as TimeSetup may refill at
        // once and then calls ResetHero on it.
        var entry = new BoardEventPlayEndless { srcollEvent = list, boardEventTryHero = tryHero };
        var poster = entry.AddTo(list, GameMode.endless, new("menu/banners/endless", "ruins", ModePoster.OneOfTwo));
        poster.AddSpot(0, 270, 1).AddRays(Palette.Cyan, 560);
        foreach (var (figure, x, y) in Swarm)
            poster.AddFigure($"enemies/{figure}", x, y, 1.15f);
        // Added after the swarm, so that the hero stands in front of it.
        poster.AddHero(-10, 170, 1.3f);
        var card = entry.AddDoorway(OuterBoards.PlayEndless, "mode_rules_endless", "mode_enter");
        card.AddLabel("mode_unlimited", 38, 420).Ink().Left().Pin(Anchor.BottomLeft, 44, 70);
    }
}
