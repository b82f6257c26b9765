namespace Swarmwake.Game.Run;

/// <summary>
/// The choice at a level-up. One card is free; a further one takes a video, except on the first stage, which offers
/// none and gives it away.
/// </summary>
public sealed class BoardSelectTalent : RunBoard
{
    public const int TalentSlots = 8;
    private const int priceReroll = 100;
    private static readonly Key[] CardKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    private readonly List<TalentElement> itemsSelected = [];
    private TalentElement[] elements = [];

    /// <summary>Its length is also the run's cap on different talents.</summary>
    private TalentSummaryElementMini[] talentSummaryElements = [];

    private Label priceRerollText = null!;
    private Label extraNote = null!;
    private Entity buttonRerollAds = null!;
    private Entity buttonRerollCrystal = null!;

    public Entity ButtonContinue { get; private set; } = null!;
    public bool hasSelected => itemsSelected.Count > 0;
    public bool canRerollByAds => !ModeDefinition.Current.IsCampaign || GameSetup.stageSelected > 1;

    public static void AddTo(Entity boards)
    {
        var page = boards.AddPage(nameof(BoardSelectTalent));
        var board = page.Add<BoardSelectTalent>();
        page.AddRays(Palette.Yellow, 1000).At(0, 600);
        page.AddRibbon("choose_talent", 740).At(0, 615).With(new PopIn());
        var note = page.AddBadge("", Tone.Green, 66).At(0, 520).With(new PopIn(0.15f));
        board.extraNote = note.Caption();

        var cards = page.AddBox("Cards", Screen.Width, 950).At(0, 15).Column(38);
        board.elements = [.. CardKeys.Select((key, i) => TalentElement.AddTo(cards, i, key))];
        var strip = page.AddCard(980, 150, dark: true).At(0, -570).AddBox("Taken").Fill(0, 0, 0, 8).Row(12);
        board.talentSummaryElements =
        [
            .. Enumerable.Range(0, TalentSlots).Select(_ => TalentSummaryElementMini.AddTo(strip)),
        ];

        var buttons = page.AddBox("Buttons", Screen.Width, 150).At(0, -765).Row(40);
        board.buttonRerollAds = buttons.AddVideoButton("RerollAds", "reroll", board.RerollByAds, 420, 150).Entity;
        board.buttonRerollCrystal = buttons
            .AddButton("RerollGem", null, Tone.Purple, board.RerollByGem, 420, 150)
            .Entity;
        board.priceRerollText = board.buttonRerollCrystal.Caption();
        board.priceRerollText.FontSize = 38;
        board.ButtonContinue = buttons
            .AddButton("Continue", "continue", Tone.Green, board.CloseDelay, 480, 150)
            .OnKey(Key.Escape)
            .OnKey(Key.Enter)
            .With(new PopIn())
            .Entity;
    }

    public TalentElement GetElement(int index) => elements[index];

    /// <summary>Prepares a fresh opening.</summary>
    public void Init()
    {
        AudioManager.PlaySoundStatic("level_up");
        Setup();
        Summary();
        itemsSelected.Clear();
        SetStateElements();
    }

    /// <summary>Deals the cards.</summary>
    public void Setup()
    {
        var pool = TalentPool.ForCards(talentSummaryElements.Length);
        foreach (var card in elements)
        {
            card.Entity.SetActive(pool.Count > 0);
            if (pool.Count > 0)
                card.Setup(TalentPool.Draw(pool).talentID);
        }
    }

    /// <summary>
    /// Shown again after a board that stood over it, such as the wheel, which may have raised the talents of its cards.
    /// Such a card shows the level that it would now reach, or is dealt anew once its talent is at the top. A fresh
    /// opening deals in <see cref="Init"/> instead.
    /// </summary>
    public override void OnBegin()
    {
        if (!Board_UIs.Instance.IsBoardOpening(Entity))
            return;
        var outdated = elements.Where(card => IsOffering(card) && card.IsOutdated).ToList();
        if (outdated.Count == 0)
            return;
        var spent = outdated.FindAll(card => card.IsSpent);
        var pool = spent.Count > 0 ? TalentPool.ForCards(talentSummaryElements.Length) : [];
        pool.RemoveAll(talent => elements.Any(card => IsShowing(card, talent) && !spent.Contains(card)));
        foreach (var card in outdated)
        {
            if (!card.IsSpent)
                card.Refresh();
            else if (pool.Count > 0)
                card.Setup(TalentPool.Draw(pool).talentID);
            else
                card.Entity.SetActive(false);
        }
        SetStateElements();
    }

    public void Summary()
    {
        // Double picks can take the run past the cap, so there may be more talents than slots.
        var icons = GamePlay_Data.GetTalents().Keys.Select(id => ResourcesData.GetTalentDatabase(id)!.icon).ToList();
        for (var i = 0; i < talentSummaryElements.Length; i++)
            talentSummaryElements[i].Setup(icons.ElementAtOrDefault(i));
    }

    public void SetStateElements()
    {
        var limit = ConfigLoaderValue.openAdsTalent3 ? 3 : 2;
        foreach (var card in elements.Where(card => card.Entity.ActiveSelf))
            card.SetState(
                !hasSelected ? TalentElement.State.Offered
                : itemsSelected.Contains(card) ? TalentElement.State.Picked
                : itemsSelected.Count < limit ? TalentElement.State.Extra
                : TalentElement.State.Closed
            );
        ShowExtraNote(limit);
        buttonRerollAds.SetActive(!hasSelected && canRerollByAds);
        buttonRerollCrystal.SetActive(!hasSelected);
        ButtonContinue.SetActive(hasSelected);
    }

    /// <summary>Says when more than one card may be taken: free on the first stage, else for a video.</summary>
    private void ShowExtraNote(int limit)
    {
        var free = !canRerollByAds;
        var more = itemsSelected.Count < limit && elements.Count(card => card.Entity.ActiveSelf) > itemsSelected.Count;
        var shown = more && (free || hasSelected);
        extraNote.Entity.Parent!.SetActive(shown);
        if (shown)
            extraNote.Localize(free ? "talent_extra_free" : "talent_extra_video", limit);
    }

    public void AddItem(TalentElement item)
    {
        itemsSelected.Add(item);
        SetStateElements();
        Summary();
    }

    public void RerollByAds() => WatchAds.WatchRewardedVideo(() => Reroll(buttonRerollAds));

    public void RerollByGem() => GamePurchaser.UseGem(priceReroll, () => Reroll(buttonRerollCrystal));

    public void CloseDelay()
    {
        Close();
        var hero = GamePlay_LoadCharacter.Instance.hero;
        var percent = ResourcesData.GetUpgradeValue(GeneralUpgradeID.healOnSelectTalent);
        hero.Require<Hero_Heal>().Heal(hero.Require<Base_Data>().maxHp * percent / 100);
    }

    protected override void OnCreate() =>
        priceRerollText.Text = $"{LanguageManager.GetText("reroll")}\n<size=120%>{TextIcon.gem} {priceReroll}";

    protected override void OnStart() => EventDispatcher.AddEvent(EventID.TalentChanged, _ => Summary());

    private bool IsOffering(TalentElement card) => card.Entity.ActiveSelf && !itemsSelected.Contains(card);

    private static bool IsShowing(TalentElement card, TalentDatabase talent) =>
        card.Entity.ActiveSelf && card.talentID == talent.talentID;

    private void Reroll(Entity spentButton)
    {
        spentButton.SetActive(false);
        Setup();
    }
}
