/*
 * Lists one group's quests as rows and tells the board whether any has a reward waiting. Enabling
 * the tab runs Generate, which checks the quests, clears the old rows and makes new ones. After a
 * claim, a row calls back to redraw itself and to update the all-done picture, without the list
 * being sorted again.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The tab of one group of quests. It lists them afresh whenever it is shown, those with something to claim first.</summary>
public sealed class QuestGenerator : Component, ITab, INotice
{
    public QuestType questType;
    public Template questItemSource = QuestItem.Row;
    public required Entity questParent;
    public readonly List<QuestItem> questItems = [];

    private Entity allDone = null!;

    public List<Entity> questItemObjs => Rows.objs;

    /// <summary>
    /// Made at first use, by which time the object initializer in AddTo has set questParent.
    /// </summary>
    private ElementStruct Rows => field ??= new(questItemSource, questParent);
    private List<QuestData> Quests => ResourcesData.GetQuestDatas().FindAll(quest => quest.questType == questType);

    public static QuestGenerator AddTo(Entity tab, QuestType group)
    {
        var room = tab.Rect().Size;
        // The daily tab gives up the height of the milestone bar, which is pinned above its list.
        var listHeight = room.Y - (group == QuestType.daily ? QuestDailyProcessReward.Height : 0);
        var done = tab.AddBox("AllDone").At(0, -100);
        done.AddRays(Palette.Yellow, 520).At(0, 130).AddIcon("ui/icons/trophy", 240);
        done.AddLabel("quest_all_done", 42, 820, 130).At(0, -110);
        var list = tab.AddScrollList(room.X, listHeight, 20).Pin(Anchor.Bottom);
        if (group == QuestType.daily)
            QuestDailyProcessReward.AddTo(tab).Pin(Anchor.Top);
        return tab.Add(
            new QuestGenerator
            {
                questType = group,
                questParent = list.Content.Entity,
                allDone = done,
            }
        );
    }

    /// <summary>
    /// Nothing to do, because OnEnable has already filled the list.
    /// </summary>
    public void OnBegin() { }

    public bool HasQuestClaimable() => Quests.Exists(quest => quest.canClaim);

    /// <summary>
    /// Wider than HasQuestClaimable: a reward that can be had again for a video counts too.
    /// </summary>
    public bool NoticeActivate() => Quests.Exists(HasReward);

    public void PingClaim() => questItems.ForEach(row => row.PingClaim());

    public void Generate()
    {
        var quests = Quests;
        // Comes before the filter and the sort, so that both see the quests as checked.
        quests.ForEach(quest => quest.CheckQuest());
        questItems.Clear();
        Rows.Clear();
        // True sorts above false, and the sort is stable, so quests keep their order within each
        // half: with only the third of three claimable, the rows run 3, 1, 2.
        foreach (var quest in quests.Where(quest => quest.activate).OrderByDescending(HasReward))
        {
            var row = Rows.Generate<QuestItem>().Named($"Quest{quest.name}");
            row.Setup(quest);
            row.onClaim = () =>
            {
                // Hides the row if the claim has left its quest inactive.
                row.Setup(quest);
                ShowWhetherDone();
            };
            questItems.Add(row);
        }
        ShowWhetherDone();
    }

    protected override void OnEnable() => Generate();

    private static bool HasReward(QuestData quest) => quest.canClaim || quest.canClaimByAds;

    private void ShowWhetherDone() => allDone.SetActive(!Quests.Exists(quest => quest.activate));
}
