namespace Swarmwake.Game.Tests;

/// <summary>Steps and questions that the tests of all menu screens share.</summary>
internal static class MenuSteps
{
    /// <summary>Clicks twice on one spot, whatever the first click puts there.</summary>
    public static TestGame DoubleClick(this TestGame game, string button)
    {
        UiProbe.Click(button);
        return game.Step(4).Tap(Input.PointerPosition).Advance(0.5f);
    }

    public static bool HasDot(string button) =>
        Scene.FindAll<Button>().Find(found => found.Entity.Name == button)!.Entity.Find("Dot")!.IsActive;
}
