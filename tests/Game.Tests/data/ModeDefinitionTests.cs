/*
 * Runs one case per value of GameMode and compares what the registry holds for it with what
 * ModeDefinition.Of returns. The rows come from the enum itself, so a newly added mode without a
 * definition fails at once.
 */
namespace Swarmwake.Game.Tests;

/// <summary>Each mode's definition is found by its mode, wherever in the game it is declared.</summary>
public sealed class ModeDefinitionTests : IDisposable
{
    private readonly TestGame game = new();

    public static TheoryData<GameMode, int> Modes
    {
        get
        {
            var modes = new TheoryData<GameMode, int>();
            foreach (var mode in Enum.GetValues<GameMode>())
                modes.Add(mode, mode == GameMode.none ? 0 : 1);
            return modes;
        }
    }

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Modes))]
    public void Every_mode_but_none_has_exactly_one_definition(GameMode mode, int definitions)
    {
        var found = Registry<ModeDefinition>.All.Where(definition => definition.Mode == mode).ToList();

        Assert.Equal(definitions, found.Count);
        // This holds for none too: the registry has nothing for it, yet Of must still return a
        // definition whose mode is none.
        Assert.Equal(mode, ModeDefinition.Of(mode).Mode);
        // For none the list is empty, so taking its first element would throw.
        if (definitions == 1)
            Assert.Same(found[0], ModeDefinition.Of(mode));
    }
}
