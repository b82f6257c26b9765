namespace Swarmwake.Game.Run;

/// <summary>
/// The name and health of the boss in play, in a fixed place below the experience bar: clear of the hero, the side
/// buttons and the fight's words, wherever the boss walks.
/// </summary>
public sealed class BossPanel : Component
{
    private const int FramesBetweenSearches = 15;
    private const float Width = 720;

    /// <summary>Reference pixels from the top of the screen: just below the experience bar.</summary>
    private const float Top = 254;

    public required Label title;
    public required Image fill;

    /// <summary>What shows and hides with the boss.</summary>
    public required Entity look;

    private readonly List<BossNameplate> plates = [];
    private BossNameplate? shown;

    public static BossPanel AddTo(Entity screen)
    {
        var panel = screen.AddBox("BossPanel", Width, 118).Pin(Anchor.Top, 0, Top);
        var look = panel.AddBox("Look").Fill().Hidden();
        var name = look.AddText("", 44, Width - 120).Named("Name").Pin(Anchor.Top, 0, 0);
        name.Color = Color.Hex("#ffd9a0");
        var bar = look.AddBar(Tone.Red, Width - 70, 40, out var fill).Pin(Anchor.Bottom, 20, 8);
        look.AddIcon("run/hud/boss_skull", 84).Pin(Anchor.BottomLeft, 0, -6);
        bar.Entity.Named("Health");
        return panel.Add(
            new BossPanel
            {
                title = name,
                fill = fill,
                look = look,
            }
        );
    }

    /// <summary>The boss whose name and health are shown, if any.</summary>
    public BossNameplate? Shown => shown;

    protected override void OnLateUpdate()
    {
        if (Time.Frame % FramesBetweenSearches == 0)
        {
            plates.Clear();
            plates.AddRange(Scene.FindAll<BossNameplate>());
        }
        var next = shown is not null && IsUp(shown) ? shown : plates.Find(IsUp);
        if (next != shown)
        {
            shown = next;
            look.SetActive(next is not null);
            if (next is not null)
                title.Localize(next.title);
        }
        if (shown is not null)
            fill.FillAmount = shown.bar.hpBar.Fill;
    }

    // Named once it has come on screen, and let go of when it falls.
    private static bool IsUp(BossNameplate plate) =>
        !plate.Entity.IsDestroyed
        && plate.Entity.IsActive
        && plate.bar.data.isLife
        && (plate.Get<IVisible>()?.IsVisible ?? true);
}
