namespace Swarmwake.Game.Run;

/// <summary>
/// Says, once a wave without a boss has run out of time, that the stage clears when the last enemies fall, and counts
/// them down, so that the wait at the end of the clock is never silent.
/// </summary>
public sealed class LastFoes : Component
{
    public required Label countText;

    private int shown = -1;

    public static Entity AddTo(Entity screen)
    {
        var banner = screen.AddBox("LastFoes").Hidden().At(0, 560).With(new PopIn(0, 0.3f));
        var pill = banner.AddPill(960, 140).Tinted(Color.Hex("#2a2150e6"));
        pill.AddIcon("run/hud/boss_skull", 104).Pin(Anchor.Left, 22);
        var text = pill.AddText("", 40, 780, 120).Light().Pin(Anchor.Right, 36);
        banner.Add(new LastFoes { countText = text });
        return banner;
    }

    protected override void OnEnable() => shown = -1;

    protected override void OnUpdate()
    {
        var left = GamePlay_SpawnEnemies.Instance.enemiesActivate.Count;
        if (left == shown)
            return;
        shown = left;
        countText.Localize("last_foes", left);
    }
}
