namespace Swarmwake.Game.Menu;

/// <summary>Sells two packs of one kind of booster for gems. It lies over the level board, off the stack.</summary>
public sealed class BoardPurchaseInstance : Component, IBoard
{
    private readonly List<Image> icons = [];
    private TypeBooster typeBoosterElement;
    private Label title = null!;
    private Label description = null!;
    private Label stock = null!;

    private static BoosterPack[] Packs => MenuTuning.Current.boosterPacks;

    public static void AddTo(MenuLayout menu)
    {
        var page = menu.Boards.AddPage(nameof(BoardPurchaseInstance), dim: 0.9f);
        var board = page.Add<BoardPurchaseInstance>();
        CurrencyCounter.AddRow(page).Pin(Anchor.TopRight, 16, 44);
        var frame = page.AddFrame(null, 1290, board.CloseBoard, tone: Tone.Purple).At(0, -30);
        board.title = frame.Caption();
        var column = frame.AddBox("Column").Fill(0, 104, 0, 58).Column(22);
        board.description = column.AddCard(890, 160).AddText("", 38, 820, 110).Body().At(0, 4);
        board.stock = column.AddText("", 36, 800);
        var packs = column.AddBox("Packs", 890, 470).Row(24);
        var guard = page.Add<DoubleClickGuard>();
        board.AddPack(packs, "BuySmall", Packs[0], guard.Around(board.Purchase3));
        board.AddPack(packs, "BuyLarge", Packs[1], guard.Around(board.Purchase10));
        BundleBoosterController.AddTo(column);
        EventDispatcher.AddEvent(EventID.BoosterBundleUpdate, _ => board.Setup());
    }

    public void OnBegin()
    {
        typeBoosterElement = GameSetup.TypeBooster;
        Setup();
    }

    public void Setup()
    {
        var kind = typeBoosterElement;
        icons.ForEach(icon => icon.Sprite = kind.Icon());
        title.Localize(kind.TextKey() + "_title");
        description.Localize(kind.TextKey(), ResourcesData.GetBoosterPercent(kind).ToColor(TextColor.rangeColor));
        stock.Localize("booster_stock", kind.Stock());
    }

    public void Purchase3() => Buy(Packs[0]);

    public void Purchase10() => Buy(Packs[1]);

    public void Claim(int numberBonus)
    {
        typeBoosterElement.Add(numberBonus);
        AudioManager.PlaySoundStatic("gold");
        EventDispatcher.PostEvent(EventID.BoosterBundleUpdate);
    }

    public void CloseBoard() => Entity.SetActive(false);

    private void Buy(BoosterPack pack) => GamePurchaser.UseGem(pack.price, () => Claim(pack.count));

    private void AddPack(Entity row, string name, BoosterPack pack, Action buy)
    {
        var card = row.AddCard(433, 470, dark: true);
        var isLarge = pack == Packs[^1];
        card.AddRays(isLarge ? Palette.Yellow : Palette.Cyan, 400).At(0, 70);
        icons.Add(card.AddIcon(null, isLarge ? 220 : 170).At(0, 80));
        card.AddText($"x{pack.count}", 64, 200).At(90, -20);
        var button = card.AddPriceButton(name, "ui/icons/gem", buy, width: 360, height: 120);
        button.Pin(Anchor.Bottom, 0, 36).Caption().Text = $"{pack.price}";
    }
}
