/*
 * Shows one vehicle and raises its level, for gems or for a watched video. The Row template builds
 * the parts, and Setup fills them from the database and may be repeated at will. Both purchases
 * end in RaiseTo, which changes the level but does not redraw. The row redraws when
 * VehicleLevelChanged arrives with its vehicle's id.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A vehicle's row, named after its id. A level costs gems; a video takes it straight to the top.</summary>
public sealed class VehicleItem : Component
{
    /// <summary>
    /// Build runs as the row is made, so its labels and buttons exist by the time TabVehicles calls
    /// Setup.
    /// </summary>
    public static readonly Template Row = new("VehicleRow", row => row.Add<VehicleItem>().Build());

    public LivingIcon preview = null!;
    public PreviewRenderer maxPreview = null!;
    public Label titleText = null!;
    public Label levelText = null!;
    public Label describeText = null!;
    public Label priceUpgradeText = null!;
    public Button buttonUpgrade = null!;
    public Button buttonUpgradeMax = null!;
    public Entity maxObj = null!;
    public UpgradeBurst upgradeObj = null!;
    public VehicleDatabase database = null!;

    private Image levelBar = null!;

    public void Setup(VehicleDatabase database)
    {
        this.database = database;
        Entity.Name = $"{database.vehicleID}";
        preview.Sprite = database.largeImage;
        maxPreview.templates = database.maxPreview;
        titleText.Text = database.vehicleName;
        levelText.Text = LanguageManager.Format("vehicle_level", database.level, database.levelMax);
        // The cast keeps the fraction: level 3 of 10 gives 0.3, where whole-number division would
        // give 0 until the top.
        levelBar.FillAmount = database.level / (float)database.levelMax;
        describeText.Text = database.describe;
        priceUpgradeText.ShowPrice(TextIcon.gem, database.priceUpgrade);
        // At the top level both buttons give way to the mark, which also keeps LevelUp from being
        // offered beyond levelMax.
        buttonUpgrade.Entity.SetActive(!database.isMaxLevel);
        buttonUpgradeMax.Entity.SetActive(!database.isMaxLevel);
        maxObj.SetActive(database.isMaxLevel);
    }

    /// <summary>
    /// LevelUp is handed over as a callback, so the level rises only when UseGem calls it.
    /// </summary>
    public void Upgrade() => GamePurchaser.UseGem(database.priceUpgrade, LevelUp);

    public void LevelUp() => RaiseTo(database.level + 1);

    public void LevelUpMax() => RaiseTo(database.levelMax);

    protected override void OnStart() =>
        EventDispatcher.AddEvent(
            EventID.VehicleLevelChanged,
            changed =>
            {
                // Each row hears of every vehicle's change, so it compares the id; a payload of
                // another type is ignored.
                if (changed is VehicleID id && id == database.vehicleID)
                    Setup(database);
            }
        );

    /// <summary>
    /// Does not check the range; the callers pass the next level or levelMax.
    /// </summary>
    private void RaiseTo(int level)
    {
        database.level = level;
        AudioManager.PlaySoundStatic("upgrade_level_pet");
        upgradeObj.Play();
    }

    private void Build()
    {
        // One guard wraps the actions of both buttons, so the gem purchase and the video share its
        // state.
        var guard = Entity.Add<DoubleClickGuard>();
        var card = this.Sized(1030, 390).AddCard(1030, 390, dark: true);
        var garage = card.AddImage(Tone.Blue.Face(), 260, 330).Pin(Anchor.Left, 24, 4);
        garage.AddGlow(Color.White.WithAlpha(0.5f), 260).At(0, 34);
        preview = LivingIcon.AddTo(garage, 214).At(0, 38);
        levelText = garage.AddBar(Tone.Green, 228, 54, out levelBar).Pin(Anchor.Bottom, 0, 28).AddText("", 30, 210);
        upgradeObj = UpgradeBurst.AddTo(garage, 440).At(0, 30);

        titleText = card.AddText("", 48, 404).Left().Pin(Anchor.TopLeft, 306, 24);
        describeText = card.AddText("", 32, 404, 140).Light().Aligned(Anchor.TopLeft).Pin(Anchor.TopLeft, 306, 92);
        // The level-up and video buttons share the 700 under the text evenly, so the video caption has a line to itself.
        buttonUpgrade = card.AddLevelUpButton(guard.Around(Upgrade), out priceUpgradeText, 340, 120);
        buttonUpgrade.Pin(Anchor.BottomLeft, 306, 34);
        // Covers the span of both buttons, from 306 to 1006, which leaves the same 24 at the
        // card's right edge.
        maxObj = card.AddMaxMark(700, 120).Pin(Anchor.BottomLeft, 306, 40);

        // Clips its content, because the rays, 340 across, are larger than the well of 276 by 204.
        var showroom = card.AddWell(276, 204).Pin(Anchor.TopRight, 24, 24).Clipping();
        showroom.AddRays(Palette.Yellow, 340);
        maxPreview = showroom.AddBox("TopModel").At(0, -74).Add<PreviewRenderer>();
        // The reward is LevelUpMax, passed as a callback, so opening the video does not by itself
        // raise the level.
        buttonUpgradeMax = card.AddVideoButton(
            "LevelUpMax",
            "vehicle_max_offer",
            guard.Around(() => WatchAds.WatchRewardedVideo(LevelUpMax)),
            336,
            120
        );
        buttonUpgradeMax.Pin(Anchor.BottomRight, 24, 34);
    }
}
