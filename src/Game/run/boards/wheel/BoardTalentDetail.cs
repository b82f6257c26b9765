/*
 * Setup starts a routine that clears the old rows, then adds one per prize with a sound and a 0.3
 * second pause. The pause runs in real time. OnCreate ties the row template to the parent that
 * AddTo built, and the routine draws all its rows from that.
 */
namespace Swarmwake.Game.Run;

/// <summary>Lists what the wheel gave, one row after another.</summary>
public sealed class BoardTalentDetail : RunBoard
{
    private const float SecondsPerRow = 0.3f;

    /// <summary>The row of one prize.</summary>
    public Template itemSource = TalentDetailItem.Row;

    /// <summary>Where the rows go, one under another.</summary>
    public Entity itemParent = null!;

    private ElementStruct itemObjs = null!;

    public static void AddTo(Entity boards)
    {
        var page = boards.AddPage(nameof(BoardTalentDetail));
        var board = page.Add<BoardTalentDetail>();
        page.AddRays(Palette.Yellow, 1500);
        var frame = page.AddFrame("spin_won", 0, null, tone: Tone.Purple).Column(30).Padded(0, 50).FitHeight();
        frame.AddBox("Gap", 0, 30);
        board.itemParent = frame.AddBox("Rows", 900).Column(14).FitHeight();
        frame.AddButton("Close", "continue", Tone.Green, board.Close).OnKey(Key.Escape).OnKey(Key.Enter);
    }

    protected override void OnCreate() => itemObjs = new ElementStruct(itemSource, itemParent);

    public void Setup(List<(TalentID Talent, int Level)> talents)
    {
        StopAllRoutines();
        // The routine reads the list across many pauses, so it gets its own copy: the wheel clears
        // and refills the same list at its next spin.
        StartRoutine(IEList([.. talents]));
    }

    private IEnumerator<Wait> IEList((TalentID Talent, int Level)[] talents)
    {
        itemObjs.Clear();
        foreach (var (talent, level) in talents)
        {
            itemObjs.Generate<TalentDetailItem>().Setup(ResourcesData.GetTalentDatabase(talent)!, level);
            AudioManager.PlaySoundStatic("spin_summary");
            yield return Wait.RealSeconds(SecondsPerRow);
        }
    }
}
