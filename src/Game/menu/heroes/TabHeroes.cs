/*
 * Runs the hero card above the list. OnBegin puts the selected hero on the card, and a tapped cell
 * replaces it through ShowHero; both end in Draw, which stores the hero and posts the event that
 * moves the list's highlight. The buttons act on the hero shown, which need not be the one
 * selected for play. Levelling and unlocking are not done here but on the detail board.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The heroes sub-tab: a card for the hero picked in the list, from which it is raised, chosen or given a team.</summary>
public sealed class TabHeroes : HeroSheet, IMenuItem
{
    public Button buttonUnlock = null!;
    public Button buttonTry = null!;
    public Button buttonTeamMatch = null!;
    public HeroInventoryItem? itemSelected;
    public bool enabledHeroTeam;

    /// <summary>The component goes on the menu's page, which is told when the tab is entered.</summary>
    public static void AddTo(Entity page, SubTabPage tab)
    {
        // The card is built before the list, so its labels and buttons exist by the time a cell
        // can ask for a hero.
        page.Add<TabHeroes>().Build(tab.Showcase);
        HeroInventory.AddTo(tab.List);
    }

    /// <summary>
    /// Entering the tab returns the card to the selected hero, whatever was browsed before. The
    /// saved id must match a known hero, as Draw does not accept null.
    /// </summary>
    public void OnBegin() => ShowHero(ResourcesData.GetHeroDatabase(GameDatas.heroSelected)!);

    public void ShowHero(HeroInventoryItem? item)
    {
        // A null or destroyed cell, or a coming-soon hero, leaves the card as it is. The overload
        // that takes a record makes no such check.
        if (item is { IsDestroyed: false, database.commingSoon: false })
            ShowHero(item.database);
    }

    public void ShowHero(HeroDatabase database) => Draw(database);

    /// <summary>Moves the list's highlight. The cell of the hero on the card asks for it, however the hero got there.</summary>
    public void Highlight(HeroInventoryItem item)
    {
        // The old cell is cleared before the new one is lit. They may be the same cell after a
        // redraw, and the other order would leave it dark.
        itemSelected?.Selecting(false);
        itemSelected = item;
        item.Selecting(true);
    }

    /// <summary>
    /// Opens the board first, then hands it the same record the card holds, so a level bought there
    /// is what the card reads on its next draw.
    /// </summary>
    public void ShowInfomation() =>
        Board_UIs
            .Instance.OpenAndReturnBoard(nameof(BoardHeroInfomation))!
            .Require<BoardHeroInfomation>()
            .Setup(database);

    public void TeamMatch()
    {
        // Makes the hero on the card the selected one before the team board opens.
        Select();
        Board_UIs.Instance.OpenBoard(nameof(BoardHeroTeam));
    }

    public void Try()
    {
        // The mode, the hero and the kind of trial are all set before the scene is loaded.
        GameSetup.PrepareSideMode(GameMode.tryHero);
        GameSetup.heroTry = database.heroID;
        TryHeroSetting.type = TryHeroType.inBoardHero;
        InterstitialAds.ShowAdsPlayTryHero();
        LoadingManager.LoadScene(GamePlayScene.Name);
    }

    /// <summary>
    /// Read once at creation; Draw combines it with the hero's lock to decide whether the team
    /// button shows.
    /// </summary>
    protected override void OnCreate() => enabledHeroTeam = RemoteConfig.GetBool(RemoteConfigID.enabled_hero_team);

    protected override void Draw(HeroDatabase hero)
    {
        base.Draw(hero);
        // Stays visible at the top level too, since here it opens the detail board and spends
        // nothing.
        buttonUpgrade.Entity.SetActive(hero.unlocked);
        buttonUnlock.Entity.SetActive(!hero.unlocked);
        buttonTry.Entity.SetActive(false);
        buttonTeamMatch.Entity.SetActive(hero.unlocked && enabledHeroTeam);
    }

    private void Build(Entity card)
    {
        const float Width = 400;
        const float Height = 116;
        AddShowcase(card);
        var row = card.AddBox("Buttons", Screen.Width, Height).Row(30).Pin(Anchor.Bottom, 0, 16);
        buttonUpgrade = row.AddButton(
            "UpgradeHero",
            "collection_upgrade",
            "ui/icons/upgrade",
            Tone.Green,
            ShowInfomation,
            Width,
            Height
        );
        // Shares its action with the upgrade button: the gems are spent on the detail board.
        buttonUnlock = row.AddButton(
            "UnlockHero",
            "collection_unlock",
            "ui/icons/lock",
            Tone.Purple,
            ShowInfomation,
            Width + 40,
            Height
        );
        buttonTry = row.AddButton("TryHero", "hero_try", Tone.Blue, Try, Width, Height);
        buttonSelect = row.AddButton("SelectHero", "collection_select", Tone.Yellow, Select, Width, Height);
        selectedObj = row.AddSelectedMark(Width, Height);
        NoticeNode.AddTo(buttonUpgrade, this, HeroSummary.DotEvents);

        var team = card.AddImage(Tone.Blue.Face(), 190, 170).Pin(Anchor.BottomRight, 40, 170);
        // Each entry is x, y and size; the larger middle figure comes last, after the two at its
        // sides.
        foreach (var (x, y, size) in new[] { (-42, 28, 70), (42, 28, 70), (0, 20, 92) })
            team.AddIcon("ui/icons/person", size).At(x, y);
        team.AddLabel("team_button", 34, 170).Pin(Anchor.Bottom, 0, 16);
        buttonTeamMatch = team.AsButton("Team", TeamMatch);
    }
}
