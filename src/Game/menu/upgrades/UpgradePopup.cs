namespace Swarmwake.Game.Menu;

/// <summary>Describes the tapped upgrade, above or below it, and sells it if it is the next one.</summary>
/// <param name="shift">World units that the panel stands to the right of its upgrade.</param>
public sealed class UpgradePopup(float shift) : Component
{
    /// <summary>The pages of the general and the special upgrades' popups, by which the tree and the tests find them.</summary>
    public const string GeneralPage = "GeneralUpgradePopup";
    public const string SpecialPage = "SpecialUpgradePopup";

    public static readonly MenuBoard[] Listings =
    [
        new() { Name = GeneralPage, Tours = [("TabUpgrade SubTabTree Row1/Node0", "GeneralUpgradePopup/Close")] },
        new() { Name = SpecialPage, Tours = [("TabUpgrade SubTabTree Row1/Special", "SpecialUpgradePopup/Close")] },
    ];

    private const float Width = 468;

    /// <summary>World units: an upgrade higher up than this gets the panel below it.</summary>
    private const float HighestWithRoomAbove = 3;
    private const float Distance = 4;

    public Entity body = null!;
    public Label describeText = null!;
    public Label priceUpgrade = null!;
    public Button buttonUpgrade = null!;
    public Entity lockedObj = null!;
    public Entity grayObject = null!;
    public UpgradeNode item = null!;
    public bool canUpgrade;

    private Image tile = null!;
    private Image icon = null!;
    private Entity ownedObj = null!;
    private Entity marker = null!;

    /// <param name="page">The name of the popup's page, by which it is found.</param>
    public static UpgradePopup AddTo(Entity popups, string page, float shift)
    {
        var popup = popups.AddPage(page, dim: 0.4f).Add(new UpgradePopup(shift));
        popup.Build();
        return popup;
    }

    /// <summary>Also shows the popup.</summary>
    public void Setup(UpgradeNode item)
    {
        this.item = item;
        Entity.SetActive(true);
        marker.Position = item.Position;
        body.Position =
            item.Position + new Vector2(shift, item.Position.Y > HighestWithRoomAbove ? -Distance : Distance);
        tile.SetTone(item.Tone);
        icon.Sprite = item.database.icon;
        describeText.Text = item.database.GetDescribe(item.level);
        var price = UpgradePrice.Of(item.database, item.level);
        priceUpgrade.ShowPrice(price.Icon, price.Amount);
        canUpgrade = item.state == UpgradeState.Next;
        buttonUpgrade.Entity.SetActive(item.state != UpgradeState.Owned);
        ownedObj.SetActive(item.state == UpgradeState.Owned);
        lockedObj.SetActive(item.state == UpgradeState.Locked);
        grayObject.SetActive(item.state == UpgradeState.Locked);
    }

    public void Upgrade()
    {
        if (canUpgrade)
            UpgradePrice.Of(item.database, item.level).Pay(Grant);
    }

    private void Grant()
    {
        canUpgrade = false;
        item.LevelUp();
        Entity.Hide();
    }

    private void Build()
    {
        this.AddBox("Outside").Fill().Add<Button>().Clicked += Entity.Hide;
        marker = this.AddBox("Marker", 164, 164);
        marker.AddHighlight().Fill(-12, -12, -12, -36).Tinted(Color.White);
        body = this.AddPanel(Width, 520).With(new PopIn()).Entity;
        body.AddCloseButton(Entity.Hide).Scaled(0.7f).Pin(Anchor.TopRight, -8, -8);
        tile = body.AddTile(Tone.Blue, 140).Pin(Anchor.Top, 0, 34);
        icon = tile.AddIcon(null, 106).At(0, 5);
        describeText = body.AddText("", 34, Width - 70, 160).Light().Pin(Anchor.Top, 0, 182);

        ownedObj = body.AddMark("ui/icons/check", "upgrade_owned", 380, 126).Pin(Anchor.Bottom, 0, 48);
        buttonUpgrade = body.AddBuyButton("Buy", "collection_upgrade", Tone.Green, Upgrade, out priceUpgrade, 380, 126);
        grayObject = buttonUpgrade.Pin(Anchor.Bottom, 0, 42).AddImage(Tone.Grey.Face()).Fill().Entity;
        grayObject.SiblingIndex = 0;
        lockedObj = buttonUpgrade.AddIcon("ui/icons/lock", 68).Pin(Anchor.Left, 18, 4).Entity;
    }
}
