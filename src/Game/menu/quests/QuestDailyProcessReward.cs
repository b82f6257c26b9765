/*
 * Draws the daily progress bar and tells its chests whether they are reached. AddTo places a chest
 * for each share in the tuning, and Setup works out the claimed share whenever the tab is enabled
 * or a quest changes.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The bar of how many of the daily quests are claimed, with a chest at each milestone.</summary>
public sealed class QuestDailyProcessReward : Component
{
    public const float Height = 270;

    private const float BarWidth = 770;

    public required Image loaderBar;
    public readonly List<GiftController> giftController = [];

    public static QuestDailyProcessReward AddTo(Entity tab)
    {
        var panel = tab.AddImage(Tone.Blue.Face(), BoardQuest.InnerWidth, Height).Named("Milestones");
        panel.AddLabel("quest_daily_progress", 36, 480).Left().Pin(Anchor.TopLeft, 36, 20);
        panel.AddText("", 32, 360).Right().Pin(Anchor.TopRight, 36, 26).With(new QuestTimer());
        var track = panel.AddBar(Tone.Yellow, BarWidth, 44, out var fill).Pin(Anchor.Left, 40, -14);
        var bar = panel.Entity.Add(new QuestDailyProcessReward { loaderBar = fill });
        // Chests are placed from the middle of the bar: a share of 0.5 gives 0, and a share of 1
        // gives 385, the right end.
        foreach (var (index, share) in GiftTuning.Current.questMilestones.Index())
            bar.giftController.Add(GiftController.AddTo(track.Entity, index, share).At((share - 0.5f) * BarWidth, 0));
        return bar;
    }

    public void Setup()
    {
        var dailies = ResourcesData.GetQuestDatas().FindAll(quest => quest.questType == QuestType.daily);
        // Counts claimed quests, not merely finished ones: 3 of 6 give 0.5. The Max keeps an empty
        // list from dividing by zero.
        var share = dailies.Count(quest => quest.claimed) / (float)Math.Max(1, dailies.Count);
        foreach (var milestone in giftController)
        {
            // Set before SetValue, which draws from it.
            milestone.isReadyToClaim = share >= milestone.processingValue;
            milestone.SetValue();
        }
        loaderBar.FillAmount = share;
    }

    protected override void OnEnable() => Setup();

    protected override void OnStart() => Redraw.On(Setup, EventID.QuestItemChanged);
}
