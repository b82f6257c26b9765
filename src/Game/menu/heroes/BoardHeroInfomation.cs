/*
 * Shows one hero and handles what is spent on it. Setup draws the hero, and the base class keeps
 * it in database, which the buttons then act on. Upgrade, Unlock and Raise change that record
 * without drawing; the inherited OnStart subscribes Reload to Redraw.HeroEvents for that.
 * ResetSkill calls Reload itself.
 */
namespace Swarmwake.Game.Menu;

/// <summary>One hero in detail: where it is unlocked, levelled up and chosen, and where its skill points are spent.</summary>
public sealed partial class BoardHeroInfomation : HeroSheet, IBoard
{
    /// <summary>
    /// Serves both as the cap on a skill per hero rank and as the number of pips HeroPropertyItem
    /// builds.
    /// </summary>
    public const int SkillLevelsPerRank = 10;
    private const string LevelSound = "upgrade_level_hero";

    public Image preview = null!;
    public Label priceUpgrade = null!;
    public Label priceUnlock = null!;
    public Label upgradePointText = null!;
    public HeroPropertyItem damageProperty = null!;
    public HeroPropertyItem hpProperty = null!;
    public HeroPropertyItem skillProperty = null!;
    public Button buttonUnlockByGem = null!;
    public Entity upgradeMaxObj = null!;
    public UpgradeBurst upgradeSuccess = null!;

    public void Setup(HeroDatabase database) => Draw(database);

    public void DamagePropertySetup() => Fill(damageProperty, HeroDatabase.DamageSkill, database.damageIcon);

    public void HealthyPropertySetup() => Fill(hpProperty, HeroDatabase.HealthSkill, database.hpIcon);

    public void SkillPropertySetup() => Fill(skillProperty, HeroDatabase.MainSkill, database.mainSkillIcon);

    /// <summary>
    /// The level rises only inside the callback handed to UseGold, so the purchase decides whether
    /// it happens.
    /// </summary>
    public void Upgrade() =>
        GamePurchaser.UseGold(
            database.priceUpgrade,
            () =>
            {
                database.level++;
                Celebrate();
            }
        );

    public void UnlockByGem() => GamePurchaser.UseGem(database.priceUnlock, Unlock);

    public void Unlock()
    {
        database.Unlock();
        Celebrate();
    }

    /// <summary>Gives all the points back, for nothing.</summary>
    public void ResetSkill()
    {
        // Walks the ids by counting up, so the health skill's id must lie between those of damage
        // and main skill to be reset.
        for (var skill = HeroDatabase.DamageSkill; skill <= HeroDatabase.MainSkill; skill++)
            database.SetLevelSkill(skill, 0);
        Reload();
        AudioManager.PlaySoundStatic("reset_skillPoint_hero");
    }

    protected override void Draw(HeroDatabase hero)
    {
        // Comes first because it stores the hero in database, which the three property setups
        // below read.
        base.Draw(hero);
        preview.Sprite = hero.icon;
        // Takes its size from the sprite, so it must follow the assignment above.
        preview.SetNativeSize();
        upgradePointText.Text = $"{hero.upgradePoint}";
        DamagePropertySetup();
        HealthyPropertySetup();
        SkillPropertySetup();
        // Just one of these three shows: level up when unlocked below the top level, the max mark
        // at the top level, unlock otherwise.
        buttonUpgrade.Entity.SetActive(hero.unlocked && !hero.isMaxLevel);
        upgradeMaxObj.SetActive(hero.unlocked && hero.isMaxLevel);
        buttonUnlockByGem.Entity.SetActive(!hero.unlocked);
        priceUpgrade.ShowPrice(TextIcon.gold, hero.priceUpgrade);
        priceUnlock.ShowPrice(TextIcon.gem, hero.priceUnlock);
    }

    private void Celebrate()
    {
        upgradeSuccess.Play();
        AudioManager.PlaySoundStatic(LevelSound);
    }

    /// <summary>
    /// Needs a free point and a level under the cap. At rank 2 the cap is 20, so a skill at 19 has
    /// room and one at 20 has none.
    /// </summary>
    private bool HasRoomIn(int skill) =>
        database.upgradePoint > 0 && database.GetLevelSkill(skill) < database.rank * SkillLevelsPerRank;

    private void Fill(HeroPropertyItem row, int skill, Sprite icon) =>
        row.Setup(
            icon,
            database.GetDescribeSkill(skill),
            database.rank,
            database.GetLevelSkill(skill),
            database.unlocked && HasRoomIn(skill),
            () => Raise(skill)
        );

    private void Raise(int skill)
    {
        if (!database.unlocked)
            return;
        // Tested again on the press, since the greyed button still responds. The answer is kept
        // because raising can use up the room: going from 9 to 10 at rank 1 would otherwise end
        // with the failure sound.
        var hasRoom = HasRoomIn(skill);
        if (hasRoom)
            database.SetLevelSkill(skill, database.GetLevelSkill(skill) + 1);
        AudioManager.PlaySoundStatic(hasRoom ? "upgrade_skill_hero" : "click_fail");
    }
}
