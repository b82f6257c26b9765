/*
 * Shows one boss in the list and starts its fight. Row builds the widgets and wires the button to
 * Play, then Setup fills them from the boss's data. Play passes the boss's place and its level on
 * through GameSetup, takes one from the count that the rows share and loads the fight.
 */
namespace Swarmwake.Game.Menu;

/// <summary>One boss of the list, named "Boss" and its place, with the wins against it and the rewards of the next.</summary>
public sealed class FightbossLevelElement : Component
{
    public static readonly Template Row = new(
        "FightbossRow",
        root =>
        {
            var row = root.Sized(1000, 320).Add<FightbossLevelElement>();
            root.AddCard(1000, 320);
            row.previewSprite = root.AddImage(null, 276, 270).Pin(Anchor.Left, 22, 4);
            row.previewSprite.AddGlow(Color.White.WithAlpha(0.6f), 280);
            row.bossPreview = row.previewSprite.AddBox("Preview").Scaled(0.92f).Add<PreviewRenderer>();
            row.titleText = root.AddText("", 46, 640).Ink().Left().Pin(Anchor.TopLeft, 324, 24);
            row.defeatCount = root.AddText("", 34, 640).Body().Left().Pin(Anchor.TopLeft, 324, 86);
            row.rewardsList = root.AddRewardsList(320, 136).Pin(Anchor.BottomLeft, 310, 38);
            row.playBtn = root.AddButton("Play", "mode_fight", Tone.Red, row.Play, 290, 124)
                .Pin(Anchor.BottomRight, 30, 42);
        }
    );

    private int level;
    private int levelBoss;
    private Label titleText = null!;
    private Label defeatCount = null!;
    private PreviewRenderer bossPreview = null!;
    private RewardsList rewardsList = null!;
    private Image previewSprite = null!;
    private Button playBtn = null!;

    public void Setup(DataFightboss data)
    {
        (level, levelBoss) = (data.level, data.levelBoss);
        Entity.Name = $"Boss{level}";
        SetupPlay();
        titleText.Localize(data.bossName);
        // levelBoss is the level of the next fight and goes up by one with each win, so the wins
        // are one less: at level 4 the row shows 3.
        defeatCount.Text = $"{LanguageManager.GetText("boss_count")}{levelBoss - 1}";
        bossPreview.templates = data.bossPreview.Value;
        rewardsList.Setup(data.GetGifts());
        previewSprite.Sprite = data.borderGroup;
    }

    public void SetupPlay() => playBtn.Interactable = GameDatas.FightBossEvent > 0;

    /// <summary>The play is spent now, whatever comes of the fight.</summary>
    public void Play()
    {
        // The count is checked again because another row may have spent the last play since this
        // button was set. The switching check keeps a second tap during loading from costing
        // another play.
        if (GameDatas.FightBossEvent <= 0 || LoadingManager.IsSwitching)
            return;
        GameSetup.PrepareSideMode(GameMode.fightboss, level);
        GameSetup.levelBossFightboss = levelBoss;
        GameDatas.FightBossEvent--;
        LoadingManager.LoadScene(GamePlayScene.Name);
    }

    /// <summary>
    /// Setup does not run at each enable, so the button is brought in line with the shared count
    /// here.
    /// </summary>
    protected override void OnEnable() => SetupPlay();
}
