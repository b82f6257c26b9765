/*
 * Builds the drone board's widgets and keeps them in the fields that Setup fills later. AddTo
 * makes the page and its frame, then Build works down the frame from the hall through the stats
 * and the skill card to the buttons. Nothing here reads a drone, so texts start empty and pictures
 * unset.
 */
namespace Swarmwake.Game.Menu;

public sealed partial class BoardDroneInfomation
{
    /// <summary>
    /// SubTabpet repeats the name that HeroMenuButtonTab makes from typeTab.pet, so renaming that
    /// enum member has to be matched here.
    /// </summary>
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(BoardDroneInfomation),
        Tours = [("TabHeroes SubTabpet ufo", "BoardDroneInfomation/Close")],
    };

    public static void AddTo(Entity boards)
    {
        var page = boards.AddPage(nameof(BoardDroneInfomation));
        page.AddBalances();
        page.Add<BoardDroneInfomation>().Build(page.AddFrame(null, 1340, page.CloseBoard).At(0, -40));
    }

    private void Build(Entity frame)
    {
        nameText = frame.Caption();
        var hall = frame.AddWell(916, 566).Pin(Anchor.Top, 0, 105).AddHall(896, 546);
        preview = DronePreview.AddHovering(hall);
        burst = UpgradeBurst.AddTo(hall, 680).At(0, 70);

        // The well above ends at 105 + 566 = 671, and this row runs from 690 to 802, clear of the
        // card at 822.
        var stats = frame.AddBox("Stats", 916, 112).Row(20).Pin(Anchor.Top, 0, 690);
        levelText = stats.AddStat("ui/icons/star", "collection_level", 448);
        damageText = stats.AddStat("ui/icons/sword", "collection_damage", 448);
        levelFadeText = levelText.AddText("", 44, 80).Tinted(Palette.Yellow).Pin(Anchor.Left, -20);
        // The rest clip keeps the copy at alpha 0. LevelUp plays the other one, which fades it out
        // while it grows to 3.5 times its size.
        levelAnim = levelFadeText.Entity.Add(
            new Animator(
                new Clip("rest", 0).Key(Clip.Root, Channel.Alpha, 0, 0),
                new Clip(LevelState, 0.6f).Key(Clip.Root, Channel.Alpha, 1, 0).Key(Clip.Root, Channel.Scale, 1, 3.5f)
            )
        );

        var skill = frame.AddCard(916, 280).Pin(Anchor.Top, 0, 822);
        iconSkill = skill.AddTile(Tone.Purple, 200).Pin(Anchor.Left, 30, 4).AddIcon(null, 150).At(0, 6);
        skillNameText = skill.AddText("", 46, 620).Ink().Left().Pin(Anchor.TopLeft, 258, 30);
        skillDescribeText = skill
            .AddText("", 34, 620, 140)
            .Body()
            .Aligned(Anchor.TopLeft)
            .Pin(Anchor.TopLeft, 258, 100);

        // Upgrade and unlock share this guard because unlocking brings up the upgrade button in
        // the same row. Select spends nothing and goes without.
        var guard = Entity.Add<DoubleClickGuard>();
        var row = frame.AddBox("Buttons", 916, 150).Row(30).Pin(Anchor.Bottom, 0, 56);
        buttonSelect = row.AddButton("Select", "collection_select", Tone.Yellow, Select, 440, 150);
        selectedObj = row.AddSelectedMark(440, 150);
        buttonUpgrade = row.AddLevelUpButton(guard.Around(Upgrade), out priceUpgradeText);
        buttonMax = row.AddMaxMark(440, 150);
        buttonUnlockByCrystal = row.AddUnlockButton(guard.Around(UnlockByCrystal), out priceUnlockText);
    }
}
