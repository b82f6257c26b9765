namespace Swarmwake.Game.Menu;

/// <summary>Says why a zone is shut and what it gives, and points the player to a stage that still has stars to win.</summary>
public sealed class PopupZoneBarrier : Component, IPopup
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(PopupZoneBarrier),
        Tours = [("Barrier5", "PopupZoneBarrier/Close")],
    };

    /// <summary>The stage map's scroll view.</summary>
    public ScrollRectFixed scrollRect = null!;

    private Label title = null!;
    private Label describeText = null!;
    private RewardsList rewardsList = null!;

    public static void AddTo(MenuLayout menu)
    {
        var page = menu.Popups.AddPage(nameof(PopupZoneBarrier));
        var popup = page.Add(new PopupZoneBarrier { scrollRect = menu.Map.Require<ScrollRectFixed>() });
        var frame = page.AddFrame(null, 1200, page.Hide, 940);
        popup.title = frame.Caption();
        frame.AddGlow(Palette.Purple.WithAlpha(0.6f), 700).At(0, 350);
        frame.AddImage("menu/map/gate").At(0, 350).AddIcon("ui/icons/lock", 130).At(0, -20);
        popup.describeText = frame.AddCard(830, 240).At(0, 60).AddText("", 40, 750, 190).Body().At(0, 4);
        var well = frame.AddWell(830, 270).At(0, -220);
        well.AddLabel("rewards", 34, 600).Pin(Anchor.Top, 0, 20);
        popup.rewardsList = well.AddRewardsList(780).At(0, -28);
        frame.AddButton("Go", "zone_go", Tone.Green, popup.Go, 520).Pin(Anchor.Bottom, 0, 70);
    }

    public void Setup(ZoneBarrier barrier) => Show(barrier);

    public void SetupChest(ChestZoneReward chestZoneReward) => Show(chestZoneReward);

    public void Go()
    {
        var target = GameDatas.StageCurrent;
        if (!GameDatas.IsZoneUnlocked(GameDatas.GetZoneOfStage(target)))
            target = Enumerable
                .Range(1, target)
                .FirstOrDefault(s => GameDatas.GetStarStage(s) < GameDatas.MaxStars, target);
        if (SelectStage.Instance.GetStageItem(target) is { } item)
        {
            // The stages stand on one sheet as tall as the map's scroll, so how high one stands on it is the scroll's.
            var sheet = item.Entity.Parent!.Rect().Height;
            scrollRect.SetPosition(new Vector2(0, (item.Entity.LocalPosition.Y + sheet / 2) / sheet));
        }
        Entity.SetActive(false);
    }

    private void Show(ZonePrize prize)
    {
        var stars = $"{GameDatas.stars}/<size=120%>{GameDatas.GetStarRequire(prize.zone)}</size> {TextIcon.star}";
        title.Localize(MapPlan.Zones[prize.zone - 1].nameKey);
        describeText.Text = LanguageManager.Format("notice_zone_barrier", stars, TextIcon.star, prize.zone);
        rewardsList.Setup(prize.reward.GetGifts(prize.zone));
    }
}
