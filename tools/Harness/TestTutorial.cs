namespace Swarmwake.Harness;

/// <summary>Meets the menu's tutorials as a player does.</summary>
public static class TestTutorial
{
    /// <summary>Long enough for the hand to reach the next button.</summary>
    private const float StepSeconds = 2;

    public static bool IsPointing => Scene.FindAll<Hand>().Count > 0;

    /// <summary>Opens the menu with no tutorial cleared, and no gift or offer due.</summary>
    public static TestGame Open(int stage, Action? save = null) =>
        TestMenu
            .Open(
                stage,
                () =>
                {
                    foreach (var tutorial in Enum.GetValues<TutorialID>())
                        SavePrefs.SetFlag($"ClearTutorial{tutorial}", false);
                    save?.Invoke();
                }
            )
            .Advance(StepSeconds);

    /// <summary>Taps where the hand points, so many times.</summary>
    public static TestGame Follow(this TestGame game, int taps = 1)
    {
        for (var tap = 0; tap < taps; tap++)
            game.Tap(Scene.FindAll<Hand>().Single().Position * Screen.PixelsPerUnit).Advance(StepSeconds);
        return game;
    }
}
