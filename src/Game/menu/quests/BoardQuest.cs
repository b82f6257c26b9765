/*
 * Builds the quest board and switches between its tabs. AddTo makes one QuestGenerator and one
 * ButtonTab for each group, tied together only by the group's name, which SelectTab compares to
 * show one tab and light its button. The generators fill their own lists when they are enabled.
 * Claims reach the tab dots, the home dot and the rows through the QuestItemChanged event.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The quests, with a tab for each group. It opens on the first that has something to claim.</summary>
public sealed class BoardQuest : Component, IBoard, INotice
{
    public static readonly MenuBoard Listing = new()
    {
        Name = nameof(BoardQuest),
        Tours = [("OpenBoardQuest", "BoardQuest/Close")],
    };

    public const float InnerWidth = 930;

    /// <summary>
    /// Keeps the names of buttons and tabs apart: the daily tab is named daily and its button
    /// ButtonTabdaily. SelectTab builds the button's name in the same way, so both places must use
    /// this prefix.
    /// </summary>
    private const string ButtonPrefix = "ButtonTab";

    /// <summary>
    /// The order counts: it sets the order of the buttons, the tab that is selected first, and
    /// which tab wins on opening when several have something to claim.
    /// </summary>
    private static readonly QuestType[] Groups =
    [
        QuestType.daily,
        QuestType.battle,
        QuestType.general,
        QuestType.heroes,
    ];

    public readonly List<QuestGenerator> tabs = [];
    public readonly List<ButtonTab> buttonTabs = [];

    public static void AddTo(MenuLayout menu)
    {
        // The guard sits on the page because the quest rows look for it among their parents and
        // share it.
        var page = menu.Boards.AddPage(nameof(BoardQuest)).With(new DoubleClickGuard());
        var board = page.Add<BoardQuest>();
        page.AddBalances();
        var frame = page.AddFrame("quest_title", 1640, page.CloseBoard, 1020).At(0, -104);
        var bar = frame.AddBox("Tabs", InnerWidth, 100).Row(14).Pin(Anchor.Top, 0, 108);
        foreach (var group in Groups)
        {
            var tab = QuestGenerator.AddTo(frame.AddBox($"{group}").Fill(30, 226, 30, 40), group);
            var button = ButtonTab.AddTo(
                bar,
                ButtonPrefix + group,
                $"quest_tab_{group}",
                () => board.SelectTab($"{group}")
            );
            NoticeNode.AddTo(button, tab, EventID.QuestItemChanged);
            board.tabs.Add(tab);
            board.buttonTabs.Add(button);
        }
        board.SelectTab($"{Groups[0]}");
        AddHelp(frame);

        var home = MenuLayout.AddHomeButton(menu.LeftRail, page.Name, "ui/icons/quest", "quest_title");
        HomeDot.AddTo(home, board, EventID.QuestItemChanged, EventID.GemChanged, EventID.ZoneRewardClaimed);
    }

    public void OnBegin()
    {
        // Only claims without a video count here. With none of those, the tab that was last
        // selected stays open.
        if (tabs.Find(tab => tab.HasQuestClaimable()) is { } claimable)
            SelectTab(claimable.Entity.Name);
        EventDispatcher.PostEvent(EventID.QuestItemChanged);
    }

    /// <summary>
    /// Takes a group's name, without the button prefix. A name that matches no group would hide all
    /// the tabs.
    /// </summary>
    public void SelectTab(string tabName)
    {
        foreach (var tab in tabs)
        {
            tab.Entity.SetActive(tab.Entity.Name == tabName);
            if (tab.Entity.ActiveSelf)
                tab.Require<ITab>().OnBegin();
        }
        foreach (var button in buttonTabs)
            button.Activate(button.Entity.Name == ButtonPrefix + tabName);
    }

    public bool NoticeActivate() => tabs.Exists(tab => tab.NoticeActivate());

    /// <summary>A hook for drawing the eye to what can be claimed. The rows' buttons need no help, so it changes nothing.</summary>
    public void PingClaim() => tabs.ForEach(tab => tab.PingClaim());

    private static void AddHelp(Entity frame)
    {
        var note = frame.AddPanel(980, 420).Pin(Anchor.Top, 0, 84).Hidden().With(new PopIn());
        note.AddIcon("ui/icons/quest", 170).Pin(Anchor.Left, 44, 4);
        note.AddLabel("quest_help", 36, 690, 350).Light().Left().Pin(Anchor.Right, 46, 4);
        note.AsButton("Note", note.Entity.Hide);
        var disc = frame.AddIcon(Tone.Blue.Disc(), 104).Pin(Anchor.TopLeft, -12, -30);
        disc.AddIcon("ui/icons/question", 62).At(0, 4);
        // The disc has no click action of its own, as ButtonOnOff adds it. That reads the note's
        // actual state, so closing the note by a tap on the note itself doesn't put the disc out
        // of step.
        disc.AsButton("Help", null).With(new ButtonOnOff { iconOnOff = note.Entity });
    }
}
