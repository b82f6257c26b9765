/*
 * Shows one owned piece, and wears, removes or levels it through its EquipmentDatabase. The
 * inherited database and id say which piece it is, and Draw fills the widgets from them. Ranks are
 * counted in two ways: piece.rank and ShowRank start at 1, while the text methods and list indices
 * start at 0. Button handlers act on the stored id, so a piece must have been set up before they
 * run.
 */
namespace Swarmwake.Game.Menu;

/// <summary>One piece in detail, with what it gives at every rank: where it is worn, taken off and levelled up.</summary>
public sealed partial class BoardEquipmentInfomation : EquipmentView, IBoard
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(BoardEquipmentInfomation),
        Tours = [("TabHeroes SubTabEquipment Piece0", "BoardEquipmentInfomation/Close")],
    };

    public Label nameText = null!;
    public Label levelText = null!;
    public Label priceUpgradeText = null!;
    public Label tierRank = null!;
    public Button buttonSelect = null!;
    public Button buttonRemove = null!;
    public Button buttonUpgrade = null!;
    public Entity maxObj = null!;

    /// <summary>One for each rank, C first; and so are the shades over them and the colours.</summary>
    public readonly List<Label> describeTextList = [];
    public readonly List<Entity> blenderDark = [];
    public readonly Color[] colorTier =
    [
        Palette.Mist,
        Palette.Green,
        Palette.Cyan,
        Palette.Purple,
        Palette.Yellow,
        Palette.Red,
    ];

    /// <summary>The padlocks on the ranks from B on.</summary>
    public readonly List<Entity> effectSuboption = [];

    private Image levelBar = null!;
    private UpgradeBurst burst = null!;

    public static EquipmentSlotPreview equipmentPreview => EquipmentSlotPreview.Instance;

    /// <summary>
    /// For code that runs with a piece set up. OnBegin passes the nullable field itself instead.
    /// </summary>
    private EquipmentDatabase Kind => database!;

    // Coming back from the shop begins the board again without anybody setting it up.
    public void OnBegin() => Setup(database, id);

    public void Select()
    {
        var slot = equipmentPreview.FindSlot();
        // NotWorn here means that no slot was found. It must not reach UseEquipment, where Remove
        // passes the same value to take a piece off.
        if (slot == EquipmentProperty.NotWorn)
        {
            GameNotice.PushNotice(LanguageManager.GetText("notice_equipment_full_slot"));
            return;
        }
        Kind.UseEquipment(id, slot);
        AudioManager.PlaySoundStatic("equipment_wear");
        Entity.CloseBoard();
    }

    /// <summary>
    /// Unlike Select, this leaves the board open, so the piece can be put on again.
    /// </summary>
    public void Remove() => Kind.UseEquipment(id, EquipmentProperty.NotWorn);

    /// <summary>
    /// Charges for the next level, the same price that Draw shows: a piece at level 4 pays the
    /// price of level 5.
    /// </summary>
    public void Upgrade() =>
        GamePurchaser.UseGem(
            Kind.GetpriceUpgrade(Kind.GetEquipmentProperty(id).level + 1),
            () =>
            {
                Kind.UpgradeLevelEquipment(id);
                burst.Play();
                AudioManager.PlaySoundStatic("upgrade_level_hero");
            }
        );

    public static void NoticeMaxLevel() => GameNotice.PushNotice(LanguageManager.GetText("notice_equipment_max_level"));

    /// <param name="rank">Counts from 0, as in the two methods below.</param>
    public void SetText(int rank)
    {
        // TierRank also colours the line, so this one call sets both its text and its look.
        tierRank.Text = $"{LanguageManager.GetText("tier_rank")}: {TierRank(rank)}";
        SetOffInfor(rank);
    }

    /// <summary>Gives the rank's letters, and paints the tier line in its colour.</summary>
    public string? TierRank(int rank)
    {
        // Outside the colours the result is null, which the interpolated text renders as nothing,
        // and the line keeps its former colour.
        if (rank < 0 || rank >= colorTier.Length)
            return null;
        tierRank.Color = colorTier[rank];
        return EquipmentRankConverter.GetRankString(rank + 1);
    }

    public void SetOffInfor(int rank)
    {
        // Padlock 0 is that of rank 2. A piece of rank 3 arrives here as 2, which hides padlocks 0
        // and 1 and leaves rank 4 upwards locked.
        foreach (var (index, padlock) in effectSuboption.Index())
            padlock.SetActive(index >= rank);
    }

    public void SetDescribe(bool showNext)
    {
        var piece = Kind.GetEquipmentProperty(id);
        foreach (var (index, text) in describeTextList.Index())
            text.Text = Kind.GetDesEquipment(piece, showNext, index);
    }

    protected override void Draw(EquipmentDatabase kind, EquipmentProperty piece)
    {
        base.Draw(kind, piece);
        nameText.Text = kind.equipmentName;
        levelText.Text = LanguageManager.Format("level_spaced", piece.level) + "<size=120%><color=yellow>";
        // The cast keeps the fraction: level 5 of 20 fills 0.25, where whole-number division would
        // give 0.
        levelBar.FillAmount = piece.level / (float)kind.GetLevelMax(piece.rank);
        SetText(piece.rank - 1);
        // Entry 0 is rank 1, so a piece of rank 3 clears entries 0 to 2 and leaves the higher
        // ranks shaded.
        foreach (var (index, shade) in blenderDark.Index())
            shade.SetActive(index >= piece.rank);
        priceUpgradeText.ShowPrice(TextIcon.gem, kind.GetpriceUpgrade(piece.level + 1));
        SetDescribe(showNext: true);
        // Each redraw goes back to the card of the piece's own rank, whichever tab was open
        // before.
        ShowRank(piece.rank);

        var isWorn = piece.slotEquipped != EquipmentProperty.NotWorn;
        buttonSelect.Entity.SetActive(!isWorn);
        buttonRemove.Entity.SetActive(isWorn);
        buttonUpgrade.Entity.SetActive(!kind.IsMaxLevel(id));
        maxObj.SetActive(kind.IsMaxLevel(id));
    }
}
