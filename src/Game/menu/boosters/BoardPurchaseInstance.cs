/*
 * A tap on an empty booster slot stores its kind in GameSetup and opens this board, where OnBegin
 * copies that kind and fills the labels. Each pack button spends gems through GamePurchaser, whose
 * callback adds the boosters to the saved stock. Those purchases and the video bundle below them
 * both end in ShowNewStock, which redraws the board and posts the event that refreshes the slots
 * on the level board.
 */
namespace Swarmwake.Game.Menu;

/// <summary>Sells two packs of one kind of booster for gems. It lies over the level board, off the stack.</summary>
public sealed class BoardPurchaseInstance : Component, IBoard
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(BoardPurchaseInstance),
        Tours = [("Stage3 hpBooster", "BoardPurchaseInstance/Close BoardSelectLevel/Close")],
    };

    /// <summary>
    /// Both packs are read as the component is constructed, so the tuning must list at least two;
    /// their order decides which card shows which.
    /// </summary>
    private readonly BoosterPack smallPack = MenuTuning.Current.boosterPacks[0];
    private readonly BoosterPack largePack = MenuTuning.Current.boosterPacks[1];
    private TypeBooster typeBoosterElement;
    private Label title = null!;
    private Label description = null!;
    private Label stock = null!;
    private Image iconBooster = null!;
    private Image iconBooster1 = null!;
    private Label priceGem1 = null!;
    private Label priceGem2 = null!;

    public static BoardPurchaseInstance AddTo(MenuLayout menu)
    {
        var page = menu.Boards.AddPage(nameof(BoardPurchaseInstance), dim: 0.9f);
        page.AddBalances();
        var board = page.Add<BoardPurchaseInstance>();
        board.Build(page.AddFrame(null, 1290, board.CloseBoard, tone: Tone.Purple).At(0, -30));
        return board;
    }

    public void OnBegin()
    {
        // The caller has to set GameSetup.TypeBooster before it opens the board; purchases then go
        // to this copy.
        typeBoosterElement = GameSetup.TypeBooster;
        Setup();
        (priceGem1.Text, priceGem2.Text) = ($"{smallPack.price}", $"{largePack.price}");
    }

    /// <summary>
    /// Runs at the opening and again after each claim, so it fills just what depends on the kind or
    /// its stock; the prices stay as OnBegin wrote them.
    /// </summary>
    public void Setup()
    {
        var kind = typeBoosterElement;
        iconBooster.Sprite = iconBooster1.Sprite = kind.Icon();
        title.Localize(kind.TextKey() + "_title");
        description.Localize(kind.TextKey(), ResourcesData.GetBoosterPercent(kind).ToColor(TextColor.rangeColor));
        stock.Localize("booster_stock", kind.Stock());
    }

    public void Purchase3() => Buy(smallPack);

    public void Purchase10() => Buy(largePack);

    public void Claim(int numberBonus)
    {
        typeBoosterElement.Add(numberBonus);
        AudioManager.PlaySoundStatic("gold");
        ShowNewStock();
    }

    public void CloseBoard() => Entity.SetActive(false);

    private static (Image Icon, Label Price) AddPack(
        Entity row,
        string name,
        BoosterPack pack,
        Color light,
        float iconSize,
        Action buy
    )
    {
        var card = row.AddCard(433, 470, dark: true);
        card.AddRays(light, 400).At(0, 70);
        var icon = card.AddIcon(null, iconSize).At(0, 80);
        card.AddText($"x{pack.count}", 64, 200).At(90, -20);
        var button = card.AddPriceButton(name, "ui/icons/gem", buy, width: 360, height: 120);
        return (icon, button.Pin(Anchor.Bottom, 0, 36).Caption());
    }

    /// <summary>
    /// Nothing is added here: Claim is passed as a callback, so the stock grows only once UseGem
    /// runs it. With 2 in stock, a pack of 3 leaves 5.
    /// </summary>
    private void Buy(BoosterPack pack) => GamePurchaser.UseGem(pack.price, () => Claim(pack.count));

    /// <summary>
    /// Needs the stock to be stored already, since both Setup and the slots that listen for the
    /// event read it afresh.
    /// </summary>
    private void ShowNewStock()
    {
        Setup();
        EventDispatcher.PostEvent(EventID.BoosterBundleUpdate);
    }

    private void Build(Entity frame)
    {
        title = frame.Caption();
        var column = frame.AddBox("Column").Fill(0, 104, 0, 58).Column(22);
        description = column.AddCard(890, 160).AddText("", 38, 820, 110).Body().At(0, 4);
        stock = column.AddText("", 36, 800);
        // Two cards of 433 and the gap of 24 fill the 890 exactly.
        var packs = column.AddBox("Packs", 890, 470).Row(24);
        var guard = Entity.Add<DoubleClickGuard>();
        (iconBooster, priceGem1) = AddPack(packs, "BuySmall", smallPack, Palette.Cyan, 170, guard.Around(Purchase3));
        (iconBooster1, priceGem2) = AddPack(
            packs,
            "BuyLarge",
            largePack,
            Palette.Yellow,
            220,
            guard.Around(Purchase10)
        );
        BundleBoosterController.AddTo(column).Claimed += ShowNewStock;
    }
}
