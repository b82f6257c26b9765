/*
 * Mirrors the ad player's state on screen. Build lays out a banner strip and a full page and hands
 * their parts to the component; from then on OnUpdate advances the player, then copies its Banner,
 * Playing and SecondsLeft into the widgets. Taps go the other way, from the strip and the close
 * button straight to the player.
 */
namespace Swarmwake.Game.Core;

/// <summary>
/// What plays in place of an ad: a tip and a countdown. It has a canvas of its own that outlives scenes, because an
/// interstitial runs across a scene change. It also drives the ad player's clock.
/// </summary>
public sealed class AdBreakScreen : Component
{
    public static readonly Template Template = new("AdBreak", Build);

    private const int Order = SceneInterface.DoorOrder + 1;
    private const int Tips = 8;

    public required Entity page;
    public required Entity banner;
    public required Label tipText;
    public required Label countText;
    public required Label noteText;
    public required Image bar;

    private int breaksShown;
    private int secondsShown;

    private static AdBreakPlayer Player => Outside.Services.Ads;

    protected override void OnUpdate()
    {
        // Real time keeps the countdown going while the game's time scale is zero, as it is during
        // a rewarded video. Advancing first lets the rest of the update draw this frame's state.
        Player.Advance(Time.RealDelta);

        banner.SetActive(Player.Banner is not null);
        if (Player.Banner is { } edge)
            banner.Pin(edge == BannerPosition.Top ? Anchor.Top : Anchor.Bottom);

        // An inactive page marks the first frame of a break, so the texts are chosen once per
        // break. This has to come before the SetActive below.
        if (Player.Playing is { } format && !page.ActiveSelf)
        {
            // The tip number wraps: breaksShown 0 gives tip 1, 7 gives tip 8 and 8 gives tip 1
            // again.
            tipText.Text = LanguageManager.GetText($"ads_tip_{breaksShown++ % Tips + 1}");
            noteText.Text = LanguageManager.GetText(format == AdFormat.Rewarded ? "ads_stayForReward" : "ads_backSoon");
        }
        page.SetActive(Player.Playing is not null);
        if (!page.ActiveSelf)
            return;

        // The bar fills as time runs out: with 2 of 5 seconds left it stands at 0.6.
        bar.FillAmount = 1 - Player.SecondsLeft / Player.Duration;
        // Rounding up shows 2 for 1.2 seconds left, and 0 only once no time remains.
        var seconds = (int)MathF.Ceiling(Player.SecondsLeft);
        if (seconds != secondsShown)
            countText.Text = $"{secondsShown = seconds}";
    }

    private static void Build(Entity root)
    {
        Canvas.AddTo(root, Order);
        var banner = root.AddImage("ui/kit/strip", Screen.Width, 130).Hidden();
        banner.AddLabel("ads_tip_1", 30, 1000, 100).Light();
        banner.AsButton("Banner", () => Player.ClickBanner());

        var page = root.AddPage("AdBreakPage");
        page.AddBackdrop();
        page.AddRays(Palette.Yellow, 1200).At(0, 330);
        page.AddRibbon("ads_title", 600, Tone.Blue).At(0, 720);
        page.AddFigure("enemies/slime", 1.9f).At(340, 110).FlipX = true;
        page.AddFigure("enemies/shroom", 1.9f).At(-340, 110);
        page.AddFigure("heroes/andor", 2.5f).At(0, 90);

        var card = page.AddCard(920, 380).At(0, -170).With(new PopIn());
        card.AddLabel("ads_tip", 54, 800).Ink().Pin(Anchor.Top, 0, 36);
        var tip = card.AddText("", 44, 820, 220).Body().At(0, -36);

        page.AddBar(Tone.Green, 740, 60, out var fill).At(60, -510);
        var count = page.AddIcon(Tone.Yellow.Disc(), 150).At(-360, -510).AddText("", 76, 110).At(0, 6);
        var note = page.AddText("", 42, 940, 130).Light().At(0, -670);
        page.AddCloseButton(() => Player.Close()).Named("CloseAd").Pin(Anchor.TopRight, 36, 36);

        root.Add(
            new AdBreakScreen
            {
                page = page,
                banner = banner.Entity,
                tipText = tip,
                countText = count,
                noteText = note,
                bar = fill,
            }
        );
    }
}
