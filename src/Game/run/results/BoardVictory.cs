/*
 * Presents a won run with its stars, earnings and gifts, and offers the way to the next stage.
 * AddTo builds the page and stores the parts that change; Setup then fills them from a
 * VictoryInfo, which stays in the info field for the later steps. The opening animation calls
 * LevelUp, which fills the bar from that field, so Setup must have run by then. ClaimByAds
 * replaces info with one that lists the gifts twice, and Next goes on a stage or home.
 */
namespace Swarmwake.Game.Run;

/// <summary>Celebrates a won run, offers its gifts a second time for a video, and leads on.</summary>
public sealed class BoardVictory : ResultBoard
{
    private Entity[] stars = [];
    private Label stageText = null!;
    private RewardsList rewardsList = null!;
    private Entity buttonAds = null!;
    private Entity claimedAds = null!;
    private Label nextText = null!;
    private Label starRule = null!;
    private VictoryInfo info = null!;

    /// <summary>
    /// The next stage must exist, its zone must be claimed, and nothing may be waiting at the menu
    /// for the current stage. The count is checked first, so the zone is not looked up past the
    /// last map: with 10 maps, stage 10 fails at 10 &lt; 10.
    /// </summary>
    private static bool HasNextStage =>
        ModeDefinition.Current.IsCampaign
        && GameSetup.stageSelected < ResourcesData.GetMapDatabases().Count
        && GameDatas.ClaimedZone(GameDatas.GetZoneOfStage(GameSetup.stageSelected + 1))
        && !RunHome.Current.AwaitsAt(GameDatas.StageCurrent);

    public static void AddTo(Entity boards)
    {
        var page = boards.AddPage(nameof(BoardVictory));
        var board = page.Add<BoardVictory>();
        // The event fires at the end of the 0.7 second clip, so the bar starts to fill only once
        // the page has opened.
        page.Add(new Animator(new Clip("Show", 0.7f).Event(0.7f, "LevelUp"))).On("LevelUp", board.LevelUp);
        page.AddRays(Palette.Yellow, 1400).At(0, 600);
        AddConfetti(page);
        // Range(-1, 3) yields -1, 0 and 1, so the array runs from the left star to the right.
        board.stars = [.. Enumerable.Range(-1, 3).Select(place => AddStar(page, place))];

        var frame = page.AddFrame("victory_title", 1070, null).At(0, -70);
        board.stageText = frame.AddText("", 50, 880).Pin(Anchor.Top, 0, 100);
        board.AddEarnings(frame).Pin(Anchor.Top, 0, 186);
        board.AddRewards(frame).Pin(Anchor.Top, 0, 530);
        board.starRule = frame.AddText("", 34, 880, 50).Light().Pin(Anchor.Top, 0, 818);
        board.buttonAds = frame
            .AddVideoButton("Double", "victory_double", board.ClaimByAds, 520)
            .Pin(Anchor.Bottom, 0, 56)
            .Entity;
        // Takes the same spot as the video button; ShowGifts keeps just one of the two visible.
        board.claimedAds = frame.AddBox("Claimed", 600, 130).Pin(Anchor.Bottom, 0, 56).Row().With(new PopIn());
        board.claimedAds.AddIcon("ui/icons/check", 80);
        board.claimedAds.AddLabel("victory_claimed", 50);

        var buttons = page.AddBox("Buttons", Screen.Width, 150).At(0, -730).Row(28).With(new PopIn(0.3f));
        buttons.AddIconButton("Home", "ui/icons/home", Tone.Slate, board.Home, 150);
        buttons.AddIconButton("PlayAgain", "ui/icons/refresh", Tone.Orange, board.PlayAgain, 150);
        board.nextText = buttons
            .AddButton("Next", null, "ui/icons/play", Tone.Green, board.Next, 520, 150)
            .OnKey(Key.Enter)
            .Caption();
    }

    public void Setup(VictoryInfo info)
    {
        // Stored first, because ShowGifts and LevelInit read the field and not the parameter.
        this.info = info;
        ShowGifts(claimed: false);
        LevelInit();
        nextText.Localize(HasNextStage ? "run_next" : "continue");
        // With two stars won, the left and middle ones show and the right one leaves its empty
        // socket.
        for (var i = 0; i < stars.Length; i++)
            stars[i].SetActive(i < info.countStar);
        starRule.Text = StarRule(info.countStar);
        Attribution.SendEvent("level_up ", ("level", info.level));
        Attribution.SendEvent("af_level_achieved ", ("level", info.level));
        AudioManager.PlaySoundStatic("win");
    }

    /// <summary>The stage won, or what the dark dungeon and the gold town were won for; a bonus stage has none.</summary>
    private static string StageLine =>
        GameSetup.isBonusLevel ? ""
        : GameSetup.gameMode == GameMode.darkDungeon
            ? LanguageManager.GetText("challenge_victory_dark_mode_description")
        : GameSetup.gameMode == GameMode.goldTown ? LanguageManager.GetText("challenge_victory_gold_mode_description")
        : $"{LanguageManager.GetText("stage")} {GameSetup.stageSelected}";

    /// <summary>Says what the stars were for, and what wins the next, on the stages that give stars.</summary>
    private static string StarRule(int won)
    {
        // Null means that the mode gives no stars here, and the line stays blank.
        if (ModeDefinition.Current.StarsHeld(GameSetup.stageSelected) is not { } held)
            return "";
        // A replay can win fewer stars than are held, so the higher count decides. That count is
        // also the number of the GameLevel that wins the next star: won 1 and held 2 names level
        // 2. A full set returns before the cast.
        var stars = Math.Max(won, held);
        if (stars >= GameDatas.MaxStars)
            return LanguageManager.GetText("victory_star_all");
        var next = LanguageManager.GetText($"{(GameLevel)stars}");
        return LanguageManager.Format("victory_star_next", next);
    }

    public void LevelInit()
    {
        ShowEarnings(info);
        stageText.Text = StageLine;
    }

    public void LevelUp() => StartRoutine(IEFillBar(info));

    public void ClaimByAds() =>
        WatchAds.WatchRewardedVideo(() =>
        {
            // The gifts are used before the list is doubled, or they would be granted twice more.
            // From two gifts, both are used once again and the board then shows four. The record
            // is copied, so the one passed to Setup keeps its own list.
            info.gifts.ForEach(gift => gift.Use());
            info = info with { gifts = [.. info.gifts, .. info.gifts] };
            ShowGifts(claimed: true);
            ModeEvents.Log("claim_reward_ads");
            GameAnalytics.LogEventWatchVideo("board_victory");
        });

    public void Home() => GoHome();

    public void Next()
    {
        // A second press during the switch would raise the stage again, for example from 3 to 5
        // instead of 4.
        if (LoadingManager.IsSwitching)
            return;
        if (!HasNextStage)
        {
            Home();
            return;
        }
        GameSetup.stageSelected++;
        LoadingManager.Reload();
    }

    private static Entity AddStar(Entity page, int place)
    {
        // The middle star is larger and higher, and the side ones lean outwards. The first PopIn
        // value grows with place, 0.3, 0.55 and 0.8, so they appear from left to right. The bright
        // star is a child of its socket, and hiding it leaves the socket in view.
        var size = place == 0 ? 290 : 230;
        var socket = page.AddIcon("run/hud/big_star_empty", size).At(place * 270, place == 0 ? 730 : 660);
        return socket
            .Turned(place * -14)
            .AddIcon("run/hud/big_star", size)
            .With(new PopIn(0.55f + place * 0.25f, 2.4f))
            .Entity;
    }

    private static void AddConfetti(Entity page)
    {
        // One system for each colour, as wide as the screen and starting 40 above its top edge,
        // with directions close to 270, straight down.
        foreach (var color in new[] { Palette.Yellow, Palette.Red, Palette.Cyan, Palette.Green })
            page.AddChild("Confetti")
                .At(0, Screen.Height / 2 + 40)
                .Add(
                    new ParticleSystem("ui/kit/white")
                    {
                        Color = color,
                        Burst = 6,
                        Rate = 4,
                        Life = 5,
                        Area = new Vector2(Screen.Width, 0),
                        Direction = (250, 290),
                        Speed = (220, 460),
                        Size = (14, 24),
                        Spin = (-300, 300),
                    }
                );
    }

    private Image AddRewards(Entity frame)
    {
        var well = frame.AddWell(900, 276);
        // Clips the rays and the glow, which are larger than the well. The badge below is added to
        // the well itself, so its overhang at the top is not cut off.
        var light = well.AddBox("Light").Fill(8, 8, 8, 8).Clipping();
        light.AddRays(Palette.Purple, 1400);
        light.AddGlow(Palette.Cream.WithAlpha(0.5f), 760);
        light
            .AddChild("Sparkles")
            .Add(
                new ParticleSystem("ui/kit/sparkle")
                {
                    Color = Palette.Cream,
                    Rate = 9,
                    Life = (0.7f, 1.3f),
                    Area = new Vector2(820, 240),
                    Direction = 90,
                    Speed = (10, 40),
                    Size = (24, 52),
                }
            );
        well.AddBadge("", Tone.Orange, 76).Pin(Anchor.Top, 0, -38).Caption().Localize("rewards");
        rewardsList = well.AddRewardsList(860, 210).At(0, -14).With(new PopIn(0.3f, 0.4f));
        return well;
    }

    private void ShowGifts(bool claimed)
    {
        rewardsList.Setup(info.gifts);
        // Played again by hand, since the list also changes while the board is already open.
        rewardsList.Require<PopIn>().Play();
        buttonAds.SetActive(!claimed);
        claimedAds.SetActive(claimed);
    }
}
