/*
 * Builds the menu page with four cards, for the arena, the leaderboard, the endless mode and the
 * tournament, and ties each to a tap. AddTo lays the cards out and keeps the lock signs of the
 * arena and endless cards in the tab's fields. OnEnable then shows or hides those two by the
 * player's current stage, while a tap passes the same stage limits to StageGate.OpenFrom.
 */
namespace Swarmwake.Game.Online;

/// <summary>The menu tab that leads to the arena and the leaderboards.</summary>
public sealed class TabRanking : Component, IMenuItem
{
    private Entity arenaLock = null!;
    private Entity endlessLock = null!;

    /// <summary>
    /// Looked up at each use, so OnEnable and a tap go by the tuning in force at that moment.
    /// </summary>
    private static int EndlessStage => MenuTuning.Current.stageRequire[GameMode.endless];

    public static void AddTo(Entity page)
    {
        var tab = page.Add<TabRanking>();
        var cards = page.AddBox("Cards").Fill(0, 20, 0, 60).Column(34);

        var arena = AddCard(cards, "menu/banners/arena", "online/ranks/rank8", "arena_title", "ranking_arena_about");
        tab.arenaLock = AddLock(arena.AsButton("Arena", OpenArena), "ranking_fromStage", GameDatas.stageActivateArena);
        AddCard(cards, "menu/banners/hero", "ui/icons/ranking", "leaderboard_title", "ranking_leaderboard_about")
            .AsButton("Leaderboard", () => Board_UIs.Instance.OpenBoard(BoardLeaderboard.Name));
        var endless = AddCard(
            cards,
            "menu/banners/endless",
            "ui/icons/endless",
            "endless_title",
            "ranking_endless_about"
        );
        tab.endlessLock = AddLock(endless.AsButton("Endless", OpenEndless), "ranking_fromStage", EndlessStage);
        var tournament = AddCard(
            cards,
            "menu/banners/boss",
            "ui/icons/trophy",
            "ranking_tournament",
            "ranking_tournament_about"
        );
        // This sign isn't kept in a field, so OnEnable leaves it alone whatever stage the player
        // has reached.
        AddLock(tournament.AsButton("Tournament", OpenTournament), "ranking_soon");
    }

    public static void OpenArena() =>
        StageGate.OpenFrom(GameDatas.stageActivateArena, BoardArena.Name, "notice_requireUnlockArena");

    public static void OpenEndless() =>
        StageGate.OpenFrom(EndlessStage, BoardPlayEndless.Name, "notice_requireUnlockEndlessBoard");

    public static void OpenTournament() => GameNotice.PushNoticeCommingSoon();

    protected override void OnEnable()
    {
        // A sign goes as soon as the stage equals its limit: with a limit of 10 it shows at stage
        // 9 and is hidden at 10. OpenArena and OpenEndless use the same limits, so change them
        // together.
        arenaLock.SetActive(GameDatas.StageCurrent < GameDatas.stageActivateArena);
        endlessLock.SetActive(GameDatas.StageCurrent < EndlessStage);
    }

    private static Image AddCard(Entity cards, Sprite scenery, Sprite icon, string titleKey, string aboutKey)
    {
        var card = cards.AddImage(scenery, 1010, 330).With(new PopIn(0.05f * cards.Children.Count, fromScale: 0.9f));
        var plate = card.AddImage("ui/kit/round", 580, 240).Tinted(Palette.Ink.WithAlpha(0.62f)).Pin(Anchor.Left, 34);
        plate.AddLabel(titleKey, 64, 520).Left().Pin(Anchor.TopLeft, 30, 20);
        plate.AddLabel(aboutKey, 36, 520, 110).Light().Aligned(Anchor.TopLeft).Pin(Anchor.TopLeft, 30, 112);
        card.AddGlow(Palette.Cream.WithAlpha(0.6f), 340).At(290, 0);
        // An icon wider than 200 is drawn at 290; at exactly 200 or less it gets 200.
        card.AddIcon(icon, icon.Size.X > 200 ? 290 : 200).At(290, 0).With(new Sway(2.8f) { Move = new(0, 7) });
        return card;
    }

    /// <summary>
    /// Hangs on the finished button, so AsButton has to come first. The values go to the localized
    /// text, and the sign is returned for callers that need to switch it later.
    /// </summary>
    private static Entity AddLock(Button card, string textKey, params object[] values)
    {
        var sign = card.AddImage(Tone.Dark.Face(), 360, 84).Pin(Anchor.BottomRight, 26, 20);
        sign.AddIcon("ui/icons/lock", 56).Pin(Anchor.Left, 18, 4);
        sign.AddText("", 32, 260).Localize(textKey, values).Pin(Anchor.Right, 18, 4);
        return sign.Entity;
    }
}
