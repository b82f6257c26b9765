namespace Swarmwake.Game.Tests;

/// <summary>Set-ups that the tests of the heroes share.</summary>
internal static class HeroField
{
    /// <summary>Dummies near and far, so that every shape of attack finds some.</summary>
    public static TestRun WithField(this TestRun run) =>
        run.WithRingOfDummies(6, 1.7f).WithRingOfDummies(12, 3).WithRingOfDummies(18, 4.5f).WithRingOfDummies(24, 6);

    /// <summary>Takes away the turret that some heroes fire without any talent.</summary>
    public static TestRun WithOnlyOwnWeapons(this TestRun run)
    {
        run.Hero.Find("Turret")?.SetActive(false);
        return run;
    }
}
