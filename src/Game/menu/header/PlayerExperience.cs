/*
 * Builds the strip along the top of the menu and keeps the player's details on it current. AddTo
 * lays out the strip, the currency counters and the player box, then adds the component with its
 * required parts filled in. OnStart draws once through Setup, then repeats it after each of three
 * events. Setup reads everything from GameDatas, so whoever changes a value there must also raise
 * one of those events to have it shown.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The menu's header: the player's portrait, level, name and experience beside the currency counters.</summary>
public sealed class PlayerExperience : Component
{
    public required Label levelText;
    public required Image expBar;
    public required Label playerNameText;
    public required Image portrait;
    public required IPlayerFlag flag;

    /// <summary>Named "Profile"; it opens the profile board.</summary>
    public required Button profileButton;

    public static PlayerExperience AddTo(SceneInterface ui)
    {
        // The extra 12 of height goes with the pin's -12 offset below; change the two together.
        var strip = ui.Main.AddImage("ui/kit/strip", Screen.Width, MenuLayout.HeaderHeight + 12).Named("Header");
        strip.Pin(Anchor.Top, 0, -12).Blocking();

        var counters = CurrencyCounter.AddRow(strip).Pin(Anchor.Right, 16, -2);
        var gold = counters.RequireInChildren<Gold>().AsButton("Gold", GameNotice.OpenGoldShop);
        var gem = counters.RequireInChildren<Gem>().AsButton("Gem", GameNotice.OpenGemShop);
        gem.Require<Gem>().grantsTestGold = true;
        counters.RequireInChildren<AncientCoin>().AsButton("AncientCoin", AncientCoin.ShowInfo);
        // The effects are handed the first child of each counter, so the order in which a counter
        // adds its children matters here.
        EffectManager.AddTo(ui, gold.Entity.Children[0], gem.Entity.Children[0]);

        var player = strip.AddBox("Player", 360, 130).Pin(Anchor.Left, 16, -2);
        var tile = player.AddTile(Tone.Blue, 124).Pin(Anchor.Left);
        player.AddBar(Tone.Green, 190, 34, out var fill).Pin(Anchor.Right, 0, -28);
        var level = player.AddIcon(Tone.Yellow.Disc(), 62).Pin(Anchor.Left, 128, -28);
        return strip.Entity.Add(
            new PlayerExperience
            {
                portrait = tile.AddIcon(null, 104).At(0, 4),
                flag = FlagMaker.Current.AddTo(tile, 58).Pin(Anchor.BottomLeft, -8, -12),
                levelText = level.AddText("", 30, 56).At(0, 2),
                expBar = fill,
                playerNameText = player.AddText("", 34, 226).Literal().Left().Pin(Anchor.Right, 0, 32),
                profileButton = player.AsButton("Profile", () => Board_UIs.Instance.OpenBoard(OuterBoards.Profile)),
            }
        );
    }

    public void Setup()
    {
        levelText.Text = $"{GameDatas.playerLevel}";
        // The cast keeps the fraction: 30 points where the next level asks 120 fill 0.25 of the
        // bar.
        expBar.FillAmount = GameDatas.playerExp / (float)GameDatas.GetPlayerExpForLevel(GameDatas.playerLevel + 1);
        playerNameText.ShowName(GameDatas.playerName);
        flag.Setup(GameDatas.national);
        // If no hero is found for the saved id, the portrait gets a null sprite instead of
        // failing.
        portrait.Sprite = ResourcesData.GetHeroDatabase(GameDatas.heroSelected)?.icon;
    }

    protected override void OnStart()
    {
        Setup();
        foreach (var id in new[] { EventID.PlayerChanged, EventID.NationalChanged, EventID.HeroUsedChanged })
            EventDispatcher.AddEvent(id, _ => Setup());
    }
}
