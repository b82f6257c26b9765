namespace Swarmwake.Game.Menu;

/// <summary>What the hero card and the hero board share: one hero on the pedestal, with name, stats and selection.</summary>
public abstract class HeroSheet : Component, INotice
{
    public PreviewRenderer figure = null!;
    public Label nameText = null!;
    public Label levelText = null!;
    public Label damageText = null!;
    public Label hpText = null!;
    public Button buttonUpgrade = null!;
    public Button buttonSelect = null!;
    public Entity selectedObj = null!;

    /// <summary>Null until a hero has been shown.</summary>
    public HeroDatabase database = null!;

    public bool NoticeActivate() => database.CanLevelUp();

    public void Select()
    {
        GameDatas.heroSelected = database.heroID;
        AudioManager.PlaySoundStatic("select_hero");
    }

    public void Reload() => Draw(database);

    protected override void OnStart() => Redraw.On(Reload, Redraw.HeroEvents);

    protected virtual void Draw(HeroDatabase hero)
    {
        database = hero;
        EventDispatcher.PostEvent(EventID.HeroShowingChanged);
        figure.templates = hero.preview;
        nameText.Text = hero.heroName;
        levelText.Text = $"{hero.level}";
        damageText.Text = hero.DamageText();
        hpText.Text = hero.HealthText();
        buttonSelect.Entity.SetActive(hero.unlocked && !hero.used);
        selectedObj.SetActive(hero.unlocked && hero.used);
    }

    /// <summary>Puts the figure, the name and the stats in front of a hall.</summary>
    protected void AddShowcase(Entity hall)
    {
        figure = hall.AddStand(1.75f).Add<PreviewRenderer>();
        nameText = hall.AddRibbon(null, 440).Scaled(0.8f).Pin(Anchor.Top, 0, 4).Caption();
        var stats = hall.AddBox("Stats", 260, 370).Column(14).Pin(Anchor.BottomLeft, 24, 170);
        levelText = stats.AddStat("ui/icons/star", "collection_level");
        damageText = stats.AddStat("ui/icons/sword", "collection_damage");
        hpText = stats.AddStat("ui/icons/heart", "collection_health");
    }
}
