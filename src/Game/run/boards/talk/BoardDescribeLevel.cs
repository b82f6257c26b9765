namespace Swarmwake.Game.Run;

/// <summary>Tells the rules of a harder difficulty before its run begins.</summary>
public sealed class BoardDescribeLevel : RunBoard
{
    private Label describeText = null!;

    public static void AddTo(Entity boards)
    {
        var page = boards.AddPage(nameof(BoardDescribeLevel));
        var board = page.Add<BoardDescribeLevel>();
        board.describeText = Briefing.AddTo(page, "level_rules", "run/hud/boss_skull", Tone.Red, board.Close).Left();
    }

    public void Setup(string text) => describeText.Text = text;
}
