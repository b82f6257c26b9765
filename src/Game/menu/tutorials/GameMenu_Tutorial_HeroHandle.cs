/*
 * Leads to the hero tab, the hero's board and the damage upgrade, and ends when the damage skill
 * has a level.
 */
namespace Swarmwake.Game.Menu;

/// <summary>Shows how a skill point is spent.</summary>
public sealed class GameMenu_Tutorial_HeroHandle : GameMenu_Tutorial_Base
{
    /// <summary>
    /// In world units: the note stands 4 above the button.
    /// </summary>
    private static readonly Vector2 NoteOffset = new(0, 4);

    public required Button buttonHero;
    public required Button buttonUpgrade;
    public required Button buttonUpgradeDamage;

    public Routine Upgrade() => StartRoutine(IEUpgrade(ResourcesData.GetHeroDatabase(GameSetup.heroSelected)!));

    private IEnumerator<Wait> IEUpgrade(HeroDatabase hero)
    {
        // With no point to spend the last hint could not be met, and with the skill already raised
        // there is nothing to teach.
        if (IsRaised() || hero.upgradePoint <= 0)
            yield break;
        yield return Hint(buttonHero, () => IsOn(MenuTab.Heroes), "notice_upgrade_hero_tutorial", NoteOffset);
        yield return Hint(buttonUpgrade, () => IsOpen(nameof(BoardHeroInfomation)));

        // The tab may have been open already, with another hero on its card.
        if (buttonUpgradeDamage.Entity.RequireInParent<BoardHeroInfomation>().database == hero)
            yield return Hint(buttonUpgradeDamage, IsRaised);

        bool IsRaised() => hero.GetLevelSkill(HeroDatabase.DamageSkill) > 0;
    }
}
