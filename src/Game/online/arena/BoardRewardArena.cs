/*
 * Presents the outcome of a closed room in a panel over the arena board. AddTo builds the panel
 * and its three animation clips once, and Setup fills and opens it for each result. Setup grants
 * nothing, since the caller has used the gifts before passing them in. Close plays the gold and
 * gem effects for those gifts and hides the panel, which can then be set up again.
 */
namespace Swarmwake.Game.Online;

/// <summary>The result of a closed room: the old rank turning into the new one, the place, and the gifts already granted.</summary>
public sealed class BoardRewardArena : Component
{
    private const float ClipSeconds = 1.4f;
    /// <summary>
    /// The moment when the old badge has shrunk to nothing and the new one starts to grow. The
    /// landing sound is tied to it too, so all three move together, and it must leave 0.2 seconds
    /// for the spring before ClipSeconds.
    /// </summary>
    private const float SwapTime = 0.7f;

    private static readonly Color PlaceColor = new(1, 0.3509676f, 0);

    private RewardsList rewardsList = null!;
    private ArenaRankUI ui = null!;
    private ArenaRankUI uiOld = null!;
    private Label rankText = null!;
    private Label describeText = null!;
    private Label noticeText = null!;
    private Image fromBadge = null!;
    private Image toBadge = null!;
    private Image arrow = null!;
    private Label changeText = null!;
    private Animator anim = null!;
    /// <summary>
    /// Kept from Setup until Close, which picks its effects by the kinds of gift in it.
    /// </summary>
    private List<Gift> gifts = [];

    public static BoardRewardArena AddTo(Entity board)
    {
        var page = board.AddPage(nameof(BoardRewardArena), dim: 0.9f);
        var panel = page.Add<BoardRewardArena>();
        var frame = page.AddFrame("arena_results", 1240, null, 920);
        frame.AddRays(Palette.Yellow, 760).At(0, 300);
        // The two badges lie on the same spot and the clips scale one out as the other comes in.
        // The clips address the boxes by the names Old and New, so these must match the keys in
        // Swap.
        panel.uiOld = ArenaRankUI.AddTo(frame.AddBox("Old").At(0, 310).Scaled(1.45f));
        panel.ui = ArenaRankUI.AddTo(frame.AddBox("New").At(0, 310).Scaled(1.45f));
        panel.rankText = frame.AddText("", 72, 780).At(0, 80);
        panel.noticeText = frame.AddText("", 44, 780).Tinted(Palette.Yellow).At(0, 5);

        // The place, the change of rank badge to badge, and what both pay.
        var card = frame.AddCard(820, 376).At(0, -232);
        panel.describeText = card.AddText("", 42, 760).Ink().Pin(Anchor.Top, 0, 22);
        var change = card.AddWell(760, 96, light: true).Pin(Anchor.Top, 0, 84);
        panel.fromBadge = change.AddIcon(null, 78).Pin(Anchor.Left, 24);
        panel.arrow = change.AddIcon("ui/icons/right", 54).Pin(Anchor.Left, 112);
        panel.toBadge = change.AddIcon(null, 78).Pin(Anchor.Left, 176);
        panel.changeText = change.AddText("", 34, 470, 90).Ink().Left().Pin(Anchor.Left, 272);
        panel.rewardsList = card.AddRewardsList(760, 160).Pin(Anchor.Bottom, 0, 14);
        frame.AddButton("Claim", "claim", Tone.Green, panel.Close).Pin(Anchor.Bottom, 0, 55).OnKey(Key.Escape);

        // The state names must match those that Setup plays. The second figure is the peak scale
        // of the new badge: a promotion overshoots to 1.35, a demotion dips to 0.85 and an
        // unchanged rank goes straight to 1.
        panel.anim = page.Add(new Animator(Swap("rank_noChange", 1), Swap("rank_up", 1.35f), Swap("rank_down", 0.85f)));
        panel.anim.On(nameof(PlaySound), () => panel.PlaySound("rank_land"));
        return panel;
    }

    /// <summary>
    /// Takes the rank held in the closed room, not the new one: rank 4 with rankPlus 1 shows badge
    /// 4 turning into badge 5. The place in top counts from 1.
    /// </summary>
    public void Setup(int rank, int rankPlus, int top, List<Gift> gifts)
    {
        Entity.SetActive(true);
        // Restarting lets the clip run from its beginning even when two results in a row use the
        // same state.
        anim.Play(
            rankPlus > 0 ? "rank_up"
                : rankPlus < 0 ? "rank_down"
                : "rank_noChange",
            restart: true
        );
        // An unchanged rank shares the sound of a promotion; only a demotion has its own.
        PlaySound(rankPlus >= 0 ? "rank_up" : "rank_down");
        GenerateGift(gifts);
        rankText.Text = ArenaAPI.GetRankTex(rank + rankPlus);
        describeText.Text = LanguageManager.Format("notice_rewardArena", top.ToColor(PlaceColor));
        noticeText.Text = ArenaBarrierItem.Describe(rankPlus);
        uiOld.Present(rank);
        ui.Present(rank + rankPlus);
        // The sprites start at index 0 for rank 1, hence the minus one. Clamping keeps the index
        // within the array even for a rank outside 1 to 10.
        fromBadge.Sprite = ui.sprites[ArenaSetup.ClampRank(rank) - 1];
        toBadge.Sprite = ui.sprites[ArenaSetup.ClampRank(rank + rankPlus) - 1];
        arrow.Sprite =
            rankPlus > 0 ? "ui/icons/upgrade"
            : rankPlus < 0 ? "ui/icons/down"
            : "ui/icons/right";
        arrow.Color =
            rankPlus > 0 ? Palette.Green
            : rankPlus < 0 ? Palette.Red
            : Palette.Slate;
        var names = $"{ArenaAPI.GetRankTex(rank)} – {ArenaAPI.GetRankTex(rank + rankPlus)}";
        changeText.Text = $"{ArenaBarrierItem.Describe(rankPlus)}\n<size=80%>{names}";
    }

    /// <summary>
    /// Stores the list itself and not a copy, so the caller shouldn't change it while the panel is
    /// open.
    /// </summary>
    public void GenerateGift(List<Gift> gifts) => rewardsList.Setup(this.gifts = gifts);

    public void PlaySound(string soundName) => AudioManager.PlaySoundStatic(soundName);

    /// <summary>
    /// Pops one effect for each gold or gem gift, so two gold gifts pop twice, and other kinds pass
    /// without one. The gifts were paid before the panel opened, so closing it adds nothing to the
    /// player's balance.
    /// </summary>
    public void Close()
    {
        foreach (var gift in gifts)
        {
            if (gift is GoldGift)
                EffectManager.GoldPop(Entity);
            else if (gift is GemGift)
                EffectManager.GemPop(Entity);
        }
        Entity.SetActive(false);
    }

    /// <summary>The old badge shakes and shrinks away, and the new one springs to so many times its size before it settles.</summary>
    private static Clip Swap(string state, float spring) =>
        new Clip(state, ClipSeconds)
            .Key("Old", Channel.Rotate, 0, -8, 8, -10, 10, 0, 0, 0, 0, 0)
            .Key("Old", Channel.Scale, (0, 1), (SwapTime - 0.15f, 1), (SwapTime, 0))
            .Key("New", Channel.Scale, (0, 0), (SwapTime, 0), (SwapTime + 0.2f, spring), (ClipSeconds, 1))
            .Event(SwapTime, nameof(PlaySound));
}
