/*
 * Registers the hero board and builds its page. AddTo creates the page, adds the component and has
 * Build fill it, then puts the balances on. Build assigns the fields that Draw writes to,
 * including those inherited from HeroSheet, so it has to finish before a hero is set up.
 */
namespace Swarmwake.Game.Menu;

public sealed partial class BoardHeroInfomation
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(BoardHeroInfomation),
        Tours = [("TabHeroes UpgradeHero", "BoardHeroInfomation/Close")],
    };

    public static void AddTo(Entity boards)
    {
        var page = boards.AddPage(nameof(BoardHeroInfomation));
        page.Add<BoardHeroInfomation>().Build(page.AddScreen(null, page.CloseBoard));
        page.AddBalances();
    }

    private void Build(Entity screen)
    {
        // One guard is shared by the three skill rows, the level-up button and the unlock button.
        // Reset and Select are not wrapped in it.
        var guard = Entity.Add<DoubleClickGuard>();
        var hall = screen.AddHall(Screen.Width, 690).Pin(Anchor.Top);
        // Sets the inherited figure, name and stat labels, which the base Draw uses without a null
        // check.
        AddShowcase(hall);
        // Made with no sprite and zero size; Draw supplies both once the hero is known.
        preview = hall.AddImage(null, 0, 0).Pin(Anchor.BottomRight, 56, 186).Scaled(1.15f);
        upgradeSuccess = UpgradeBurst.AddTo(hall, 760).At(0, 0);

        var points = screen.AddImage("ui/kit/strip", Screen.Width, 120).Pin(Anchor.Top, 0, 610);
        upgradePointText = points.AddIcon(Tone.Yellow.Disc(), 88).Pin(Anchor.Left, 36).AddText("", 44, 76).At(0, 3);
        points.AddLabel("hero_skill_points", 40, 560).Left().Pin(Anchor.Left, 140);
        points
            .AddButton("Reset", "hero_reset_skills", "ui/icons/refresh", Tone.Slate, ResetSkill, 310, 88)
            .Pin(Anchor.Right, 30);

        var rows = screen.AddBox("Skills", Screen.Width, 770).Column(18).Pin(Anchor.Top, 0, 745);
        damageProperty = HeroPropertyItem.AddTo(rows, "Damage", "collection_damage", Tone.Red, guard);
        hpProperty = HeroPropertyItem.AddTo(rows, "Health", "collection_health", Tone.Green, guard);
        skillProperty = HeroPropertyItem.AddTo(rows, "Skill", "hero_main_skill", Tone.Purple, guard);

        var row = screen.AddBox("Buttons", Screen.Width, 150).Row(30).Pin(Anchor.Bottom, 0, 50);
        // The row holds both the button and its mark for selecting, levelling and unlocking; Draw
        // turns them on and off to suit the hero.
        buttonSelect = row.AddButton("Select", "collection_select", Tone.Yellow, Select, 440, 150);
        selectedObj = row.AddSelectedMark(440, 150);
        buttonUpgrade = row.AddLevelUpButton(guard.Around(Upgrade), out priceUpgrade);
        upgradeMaxObj = row.AddMaxMark(440, 150);
        buttonUnlockByGem = row.AddUnlockButton(guard.Around(UnlockByGem), out priceUnlock);
        NoticeNode.AddTo(buttonUpgrade, this, HeroSummary.DotEvents);
    }
}
