namespace Swarmwake.Game.Menu;

public sealed partial class BoardEquipmentInfomation
{
    public static void AddTo(Entity boards)
    {
        var page = boards.AddPage(nameof(BoardEquipmentInfomation));
        page.AddBalances();
        page.Add<BoardEquipmentInfomation>().Build(page.AddFrame(null, 1640, page.CloseBoard).At(0, -90));
    }

    private void Build(Entity frame)
    {
        nameText = frame.Caption();
        var head = frame.AddWell(910, 270).Pin(Anchor.Top, 0, 105).Clipping();
        head.AddRays(Palette.Yellow.WithAlpha(0.7f), 460).At(-300, 0);
        preview = head.AddEquipmentPreview().At(-300, 0).Scaled(1.3f).With(new Sway(2.4f) { Turn = 2.5f });
        burst = UpgradeBurst.AddTo(head, 480).At(-300, 0);
        tierRank = head.AddText("", 56, 560).Left().At(140, 68);
        levelText = head.AddText("", 44, 560).Left().At(140, -6);
        head.AddBar(Tone.Green, 560, 40, out levelBar).At(140, -70);

        var ranks = frame.AddBox("Ranks", 910, 1040).Column(10).Pin(Anchor.Top, 0, 390);
        for (var rank = 1; rank <= EquipmentRankConverter.MaxRank; rank++)
            AddRank(ranks, rank);

        // Taking a piece off puts the button for wearing it under the pointer.
        var guard = Entity.Add<DoubleClickGuard>();
        var row = frame.AddBox("Buttons", 910, 140).Row(30).Pin(Anchor.Bottom, 0, 50);
        buttonSelect = row.AddButton("Equip", "equipment_wear", Tone.Yellow, guard.Around(Select), 430, 140);
        buttonRemove = row.AddButton("Remove", "equipment_remove", Tone.Red, guard.Around(Remove), 430, 140);
        buttonUpgrade = row.AddBuyButton(
            "LevelUp",
            "collection_level_up",
            Tone.Green,
            guard.Around(Upgrade),
            out priceUpgradeText,
            430,
            140
        );
        maxObj = row.AddMaxMark(430, 140).AsButton("Max", NoticeMaxLevel).Entity;
    }

    private void AddRank(Entity ranks, int rank)
    {
        var card = ranks.AddCard(910, 164);
        var tile = card.AddTile(EquipmentPreview.RankTones[rank - 1], 110).Pin(Anchor.Left, 24, 4);
        tile.AddText(EquipmentRankConverter.GetRankString(rank), 52, 100).At(0, 5);
        describeTextList.Add(card.AddText("", 34, 660, 140).Body().Left().Pin(Anchor.Left, 156, 5));
        blenderDark.Add(card.AddShade(0.35f));
        if (rank > 1)
            effectSuboption.Add(card.AddIcon("ui/icons/lock", 64).Pin(Anchor.Right, 24, 4).Entity);
    }
}
