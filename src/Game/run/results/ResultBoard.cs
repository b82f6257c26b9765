/*
 * Builds and fills the part of an end-of-run board that is the same whoever won. AddEarnings must
 * run first, since it creates the icon, labels and bar that ShowEarnings and IEFillBar write to.
 * ShowEarnings puts up the level and experience from before the run's reward, and IEFillBar then
 * animates from there to the total. Both only display the ResultInfo and pay nothing out.
 */
namespace Swarmwake.Game.Run;

/// <summary>What victory and defeat share: the player's experience bar, the gold earned, and playing again.</summary>
public abstract class ResultBoard : RunBoard
{
    /// <summary>
    /// Counted in bars and not in points, so a full level takes two real seconds whether it needs
    /// 100 points or 10,000.
    /// </summary>
    private const float BarsPerSecond = 0.5f;

    private ImageUI levelIcon = null!;
    private Image expBar = null!;
    private Label levelText = null!;
    private Label expPlusText = null!;
    private Label goldEarnedText = null!;

    public void PlayAgain()
    {
        // A second press during the switch would otherwise ask for another relaunch and reload.
        if (LoadingManager.IsSwitching)
            return;
        if (!DailyPlays.TryRelaunch())
        {
            GoHome();
            return;
        }
        InterstitialAds.ShowAdsPlayAgain();
        LoadingManager.Reload();
    }

    protected Image AddEarnings(Entity frame)
    {
        var card = frame.AddCard(900, 290);
        levelIcon = card.AddImage("run/hud/level_normal")
            .Pin(Anchor.TopLeft, 44, 46)
            .Scaled(1.25f)
            .Entity.Add(
                new ImageUI { sprs = ["run/hud/level_normal", "run/hud/level_hard", "run/hud/level_veryhard"] }
            );
        levelText = card.AddText("", 44, 300).Ink().Left().Pin(Anchor.TopLeft, 166, 26);
        expPlusText = card.AddText("", 40, 360).Ink().Right().Tinted(Color.Hex("#2b62c4")).Pin(Anchor.TopRight, 44, 28);
        card.AddBar(Tone.Cyan, 696, 50, out expBar).Pin(Anchor.TopRight, 40, 92);
        goldEarnedText = card.AddWell(820, 88, light: true).Pin(Anchor.Bottom, 0, 36).AddText("", 42, 780).Ink();
        return card;
    }

    protected void ShowEarnings(ResultInfo info)
    {
        // The enum's number picks the sprite, so the list in AddEarnings must keep the order of
        // GameLevel.
        levelIcon.SetIndex((int)info.gameLevel);
        goldEarnedText.Text = LanguageManager.Format(
            "notice_earnedGold",
            $"{TextIcon.gold} {info.goldEarned.ToGroupedNumber()}"
        );
        expPlusText.Text = LanguageManager.Format("result_exp", info.expPlus);
        ShowExp(info.level, info.expCurrent);
    }

    /// <summary>Fills the bar with the run's experience, starting over at each level gained.</summary>
    protected IEnumerator<Wait> IEFillBar(ResultInfo info)
    {
        var (level, current, target) = (info.level, (float)info.expCurrent, info.expCurrent + info.expPlus);
        while (current < target)
        {
            var max = GameDatas.GetPlayerExpForLevel(level + 1);
            // Real time is used because the ended run holds game time at 0.
            current = Planar.MoveTowards(current, Math.Min(target, max), max * BarsPerSecond * Time.RealDelta);
            // With 800 of 1000 points and 500 gained, the target is 1300: the bar fills to 1000,
            // then starts at 0 towards 300 on the next level. A total of exactly 1000 ends as a
            // full bar on the old level.
            if (current >= max && target > max)
                (level, current, target) = (level + 1, 0, target - max);
            ShowExp(level, current);
            yield return Wait.NextFrame;
        }
    }

    private void ShowExp(int level, float exp)
    {
        levelText.Text = LanguageManager.Format("level_spaced", level);
        expBar.FillAmount = exp / GameDatas.GetPlayerExpForLevel(level + 1);
    }
}
