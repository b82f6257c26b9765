/*
 * Setup fills the eight slots from the talent pool, draws the winners and starts the reveal, which
 * turns the pointer to each winner in turn. Both the end of the reveal and Skip lead to Consumary,
 * which closes the wheel and hands the prize list to the detail board.
 */
namespace Swarmwake.Game.Run;

/// <summary>The talent wheel. The prizes are drawn and given at once; the pointer only reveals them.</summary>
public sealed class BoardTalentSpin : RunBoard
{
    private const float SecondsOnWinner = 0.5f;
    private const int Slots = 8;
    private const float SlotDegrees = 360f / Slots;
    /// <summary>
    /// One prize comes up 5 times in 8, three 2 in 8 and five 1 in 8. No count may exceed the
    /// slots, as each draw uses one up.
    /// </summary>
    private static readonly int[] WinCounts = [1, 1, 1, 1, 1, 3, 3, 5];

    private readonly List<(TalentID Talent, int Level)> talents = [];
    private Spin spin = null!;
    private WheelTalentItem[] items = [];

    public static void AddTo(Entity boards)
    {
        var page = boards.AddPage(nameof(BoardTalentSpin));
        var board = page.Add<BoardTalentSpin>();
        page.AddRays(Palette.Purple, 1700);
        page.AddRibbon("spin_title", 740, Tone.Purple).At(0, 615).With(new PopIn());

        // Half a slot off the vertical, as a slot's glow does not reach across 0 degrees.
        var wheel = page.AddBox("Wheel").With(new PopIn());
        wheel.AddImage("run/wheel/disc").Turned(SlotDegrees / 2);
        var pointer = wheel.AddChild("Pointer").With(new SpriteRenderer("run/wheel/pointer"));
        board.spin = wheel.Add(
            new Spin
            {
                pointer = pointer,
                speed = 0.55f,
                direction = -1,
                timeLife = 0.3f,
            }
        );
        // Slot 0 sits at 22.5 degrees and slot 7 at 337.5.
        board.items =
        [
            .. Enumerable
                .Range(0, Slots)
                .Select(i =>
                    WheelTalentItem.AddTo(wheel, board.spin, Planar.Direction((i + 0.5f) * SlotDegrees) * 288)
                ),
        ];
        page.AddButton("Skip", "run_skip", Tone.Slate, board.Skip).At(0, -640).OnKey(Key.Escape).OnKey(Key.Enter);
    }

    public void Setup()
    {
        if (spin.spining)
            return;
        var pool = TalentPool.ForWheel();
        var unused = pool.ToList();
        // Talents repeat only once each has a slot: a pool of three fills three slots, then five
        // random repeats.
        foreach (var slot in items)
            slot.Setup(unused.Count > 0 ? TakeAny(unused) : Rng.Game.Pick(pool));
        // The argument is evaluated before the routine starts, so skipping the reveal loses no
        // prize.
        StartRoutine(IEReveal(DrawWinners()));
    }

    public void Skip()
    {
        // Stopped first, the reveal cannot reach Consumary a second time.
        StopAllRoutines();
        spin.Skip();
        Consumary();
    }

    public void Consumary()
    {
        Close();
        GamePlay_Controller.Instance.Open<BoardTalentDetail>()?.Setup(talents);
    }

    private static T TakeAny<T>(List<T> choices)
    {
        var choice = Rng.Game.Pick(choices);
        choices.Remove(choice);
        return choice;
    }

    private List<WheelTalentItem> DrawWinners()
    {
        talents.Clear();
        var (undrawn, winners) = (items.ToList(), new List<WheelTalentItem>());
        for (var draws = Rng.Game.Pick(WinCounts); draws > 0; draws--)
        {
            var slot = TakeAny(undrawn);
            // Repeated slots can top a talent out midway, and the draw is then spent without a
            // prize: at level 5 in all slots, three draws give one.
            if (GamePlay_Data.GetLevelTalent(slot.talentID) >= TalentDatabase.MaxLevel)
                continue;
            GamePlay_Data.AddTalent(slot.talentID);
            // Consumables stay at level 0 but are listed as level 1.
            talents.Add((slot.talentID, Math.Max(1, GamePlay_Data.GetLevelTalent(slot.talentID))));
            winners.Add(slot);
        }
        return winners;
    }

    private IEnumerator<Wait> IEReveal(List<WheelTalentItem> winners)
    {
        foreach (var slot in winners)
        {
            spin.Action(slot.angle);
            yield return Wait.Until(() => !spin.spining);
            slot.Select(true);
            AudioManager.PlaySoundStatic("talent_pick");
            yield return Wait.RealSeconds(SecondsOnWinner);
        }
        Consumary();
    }
}
