/*
 * Shows one public profile as a row with place, name, flag and unlocked stage. Build makes the
 * parts and passes Select on to the shared row, and Setup fills them from a profile. The same
 * template serves the rows of the list and the player's pinned row.
 */
namespace Swarmwake.Game.Online;

/// <summary>One player on the stage leaderboard.</summary>
public sealed class LeaderboardElement : RankedRow
{
    public static readonly Template Template = new("LeaderboardElement", row => new LeaderboardElement().Build(row));

    public Label valueText = null!;
    public NationalFlag flag = null!;
    public ProfilePlayer profile = new();

    public void Setup(int rank, ProfilePlayer profile)
    {
        // Kept so that Select opens the profile this row shows and not the blank one the field
        // starts with.
        this.profile = profile;
        ShowPlace(rank, profile.id == ServiceManager.GetUser().id, profile.playerName);
        valueText.Text = $"{profile.stageUnlocked}";
        flag.Setup(profile.national);
    }

    public void Select() => PopupProfilePlayer.Open()?.Setup(profile);

    private void Build(Entity row)
    {
        // The name starts at 240 to leave room for the flag, which is pinned at 136.
        BuildRow(row, nameLeft: 240, nameWidth: 460, Select);
        flag = row.AddFlag(84).Pin(Anchor.Left, 136, 5);
        var stage = row.AddPill(230, 72).Pin(Anchor.Right, 28, 5);
        stage.AddLabel("stage_unlocked", 30, 110).Light().Left().Pin(Anchor.Left, 26);
        valueText = stage.AddText("", 44, 76).Literal().Right().Tinted(Palette.Yellow).Pin(Anchor.Right, 24);
    }
}
