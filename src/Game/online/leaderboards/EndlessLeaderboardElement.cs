/*
 * Adds time played and kills to the row whose place and name GeneralLeaderboardElement fills in.
 * The template runs Build, which makes the labels, so they exist by the time Setup writes to them.
 */
namespace Swarmwake.Game.Online;

/// <summary>One player's best endless run.</summary>
public sealed class EndlessLeaderboardElement : GeneralLeaderboardElement
{
    public static readonly Template Template = new(
        "EndlessLeaderboardElement",
        row => new EndlessLeaderboardElement().Build(row)
    );

    public Label timeText = null!;
    public Label killedText = null!;

    public override void Setup(int rank, bool mine, GeneralLeaderboardData data)
    {
        base.Setup(rank, mine, data);
        // A missing or unreadable duration shows as zero, so an incomplete record still gets its
        // row.
        timeText.Text = (data.GetDuration("timePlayed") ?? TimeSpan.Zero).Display();
        // GetNumber answers a double, so the cast turns 1234.0 back into the whole number 1234
        // before it is grouped. A missing count shows as 0.
        killedText.Text =
            $"{LanguageManager.GetText("enemies_killed")}: {((long)(data.GetNumber("killed") ?? 0)).ToGroupedNumber()}";
    }

    private void Build(Entity row)
    {
        // ShowProfile reads the id only when it runs, so it can be handed over here while the id
        // is still empty.
        BuildRow(row, nameLeft: 144, nameWidth: 520, ShowProfile);
        nameText.Pin(Anchor.Left, 144, 26);
        killedText = row.AddText("", 30, 520).Left().Pin(Anchor.Left, 144, -20);
        timeText = row.AddCounter("ui/icons/clock", 270).Pin(Anchor.Right, 28, 5).Caption();
    }
}
