/*
 * Shows one drone and carries out its unlocking, levelling and selection. Whoever opens the board
 * calls Setup, and the drone passed in stays in the database field as the target of the button
 * handlers. The handlers leave the texts and buttons alone: those are drawn by Setup, which runs
 * again on DroneEvents. Purchases hand GamePurchaser the step to carry out as a callback.
 */
namespace Swarmwake.Game.Menu;

/// <summary>One drone in detail: where it is unlocked, levelled up and chosen.</summary>
public sealed partial class BoardDroneInfomation : Component, IBoard, INotice
{
    public const int MaxLevel = 40;
    private const string LevelState = "clip";
    private const string LevelSound = "upgrade_level_pet";

    public LivingIcon preview = null!;
    public Image iconSkill = null!;
    public Label nameText = null!;
    public Label levelText = null!;

    /// <summary>The copy of the level that swells and fades at a level-up.</summary>
    public Label levelFadeText = null!;
    public Label damageText = null!;
    public Label skillNameText = null!;
    public Label skillDescribeText = null!;
    public Label priceUpgradeText = null!;
    public Label priceUnlockText = null!;
    public Button buttonUpgrade = null!;
    public Button buttonSelect = null!;
    public Button buttonUnlockByCrystal = null!;
    public Entity buttonMax = null!;
    public Entity selectedObj = null!;
    public Animator levelAnim = null!;
    public DroneDatabase database = null!;

    private UpgradeBurst burst = null!;

    public void Setup(DroneDatabase database)
    {
        this.database = database;
        preview.Sprite = database.icon;
        nameText.Text = database.droneName;
        // The fading copy gets the same text, so the number that swells at a level-up matches the
        // one beneath it.
        levelText.Text = levelFadeText.Text = $"{database.level}";
        iconSkill.Sprite = database.iconSkill;
        skillNameText.Text = database.nameSkill;
        skillDescribeText.Text = database.describeSkill;
        priceUpgradeText.ShowPrice(TextIcon.gold, database.priceUpgrade);
        priceUnlockText.ShowPrice(TextIcon.gem, database.priceUnlock);
        damageText.Text = StatText.Number(MathF.Round(database.GetData().damage));
        // An unlocked drone at level 39 still offers the upgrade; at 40 the max mark takes its
        // place. A locked one offers neither upgrade nor selection.
        buttonUpgrade.Entity.SetActive(database.unlocked && database.level < MaxLevel);
        buttonMax.SetActive(database.level >= MaxLevel);
        buttonSelect.Entity.SetActive(database.unlocked && !database.used);
        selectedObj.SetActive(database.unlocked && database.used);
        buttonUnlockByCrystal.Entity.SetActive(!database.unlocked);
    }

    public void Upgrade()
    {
        // The cap is tested again here, before any gold is asked for, because the method is public
        // and can be called without the button.
        if (database.level < MaxLevel)
            GamePurchaser.UseGold(database.priceUpgrade, LevelUp);
    }

    /// <summary>
    /// Unlock runs only if UseGem calls it back, so the celebration belongs to the callback and not
    /// to the click.
    /// </summary>
    public void UnlockByCrystal() => GamePurchaser.UseGem(database.priceUnlock, Unlock);

    public void Unlock()
    {
        database.Unlock();
        Celebrate();
    }

    public void Select()
    {
        // Stores just the id. The select button and the selected mark change when Setup next runs.
        GameDatas.droneSelected = database.droneID;
        AudioManager.PlaySoundStatic("select_hero");
    }

    /// <summary>Drones never ask for attention.</summary>
    public bool NoticeActivate() => false;

    /// <summary>
    /// The lambda reads the field when an event arrives, so it redraws the drone shown last, not
    /// the one present at the start.
    /// </summary>
    protected override void OnStart() => Redraw.On(() => Setup(database), Redraw.DroneEvents);

    private void LevelUp()
    {
        database.level++;
        levelAnim.Play(LevelState, restart: true);
        Celebrate();
    }

    private void Celebrate()
    {
        burst.Play();
        AudioManager.PlaySoundStatic(LevelSound);
    }
}
