/*
 * Draws one hero in the list and passes taps to the heroes tab. Cell builds the parts, Setup ties
 * them to a hero, and OnStart looks for a TabHeroes above and subscribes to redraws. A tap goes
 * through Select to the tab's ShowHero, whose Draw posts HeroShowingChanged; the matching cell
 * answers in FollowCard by asking for the highlight. With no tab above, taps and highlights do
 * nothing, apart from the coming-soon notice.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A hero's cell, named after the hero. Outside the heroes tab it is only a picture.</summary>
public sealed class HeroInventoryItem : Component, INotice
{
    private const float PortraitScale = 0.7f;

    /// <summary>332 by 214 pixels.</summary>
    public static readonly Template Cell = new("HeroCell", cell => cell.Add<HeroInventoryItem>().Build());

    public Image icon = null!;
    public Label nameText = null!;
    public Label levelText = null!;
    public Entity selectedObj = null!;
    public Entity selectingObj = null!;
    public Entity lockObj = null!;
    public HeroDatabase database = null!;
    public TabHeroes? tabHeroes;

    /// <summary>How the face of a coming-soon hero's cell is painted.</summary>
    public Paint material = Paint.Plain with { Grey = 1 };

    private Image face = null!;

    public void Setup(HeroDatabase database)
    {
        this.database = database;
        // Names the entity as well as the label, so the cell can be found by its hero's name.
        Entity.Name = nameText.Text = database.heroName;
        icon.Sprite = database.icon;
        icon.SetNativeSize();
        // The portrait box is itself scaled 1.45, so 0.7 comes out close to natural size (1.015),
        // while a coming-soon picture gets the full 1.45.
        icon.Scaled(database.commingSoon ? 1 : PortraitScale);
        face.Paint = database.commingSoon ? material : Paint.Plain;
        levelText.Text = database.commingSoon ? "" : LanguageManager.Format("level_tight", database.level);
        selectedObj.SetActive(database.used);
        lockObj.SetActive(!database.unlocked);
    }

    public void Selecting(bool value) => selectingObj.SetActive(value);

    public void Select()
    {
        if (database.commingSoon)
            GameNotice.PushNoticeCommingSoon();
        else
            tabHeroes?.ShowHero(this);
    }

    /// <summary>
    /// No dot for the hero already on the card, even if the level is affordable; the card's upgrade
    /// button carries its own.
    /// </summary>
    public bool NoticeActivate() => tabHeroes is not null && tabHeroes.database != database && database.CanLevelUp();

    protected override void OnStart()
    {
        tabHeroes = Entity.GetInParent<TabHeroes>();
        Redraw.On(() => Setup(database), Redraw.HeroEvents);
        Redraw.On(FollowCard, EventID.HeroShowingChanged);
        // The card may have been drawn before this cell subscribed, so it checks once by itself.
        FollowCard();
    }

    private void FollowCard()
    {
        // Compares records, not cells, so the highlight follows however the hero reached the card.
        if (tabHeroes?.database == database)
            tabHeroes?.Highlight(this);
    }

    private void Build()
    {
        this.Sized(332, 214).AsButton(Entity.Name, Select);
        face = this.AddImage(Tone.Slate.Face()).Fill();
        icon = this.AddBox("Portrait").At(-72, 6).Scaled(1.45f).AddImage(null, 0, 0);
        lockObj = this.AddLockShade();
        nameText = this.AddText("", 36, 138).Pin(Anchor.Right, 12, 14);
        levelText = this.AddPill(124, 50).Pin(Anchor.BottomRight, 19, 36).AddText("", 30, 110);
        selectingObj = this.AddHighlight().Hidden().Entity;
        selectedObj = this.AddTick(68);
        NoticeNode.AddTo(this, this, HeroSummary.DotEvents).Pin(Anchor.TopLeft, -8, -8);
    }
}
