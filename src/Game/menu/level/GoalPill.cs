namespace Swarmwake.Game.Menu;

/// <summary>
/// A dark pill with a clock on the boards that launch a run, which tells the run's goal and length in the words of
/// the line under the run's own clock.
/// </summary>
public static class GoalPill
{
    public static Image AddTo(INode parent, float width, out Label text)
    {
        var pill = parent.AddPill(width, 60).Named("GoalPill").Tinted(Palette.Ink);
        pill.AddIcon("ui/icons/clock", 70).Pin(Anchor.Left, -6, 2);
        text = pill.AddText("", 32, width - 90).Named("Goal").Left().Pin(Anchor.Left, 72);
        return pill;
    }
}
