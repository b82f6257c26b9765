/*
 * Holds every height of the hero's feet in the sweep against the place ClearOfHero picks, once for
 * the boss's warning and once for the hero's speech.
 */
namespace Swarmwake.Game.Tests;

/// <summary>The boss's warning band and the hero's speech bubble cross the screen but never the hero.</summary>
public sealed class ClearOfHeroTests
{
    [Theory]
    [InlineData("BossWarning")]
    [InlineData(BoardCharacterTalking.Hero)]
    public void It_stays_off_the_hero_wherever_the_camera_lets_the_hero_stand(string page)
    {
        using var run = TestRun.Start();
        // Inactive pages are searched too, and the parent's name picks the one wanted; Single
        // fails if none or several match.
        var clear = Scene.FindAll<ClearOfHero>(includeInactive: true).Single(c => c.Entity.Parent!.Name == page);
        var (highest, lowest) = (
            CameraFollower.Clear.Top * Screen.Height / 2,
            -CameraFollower.Clear.Bottom * Screen.Height / 2
        );

        for (var feet = lowest; feet <= highest; feet += 8)
        {
            var y = clear.PlaceFor(feet);
            // Both spans are worked out from the feet and from y by their own reach below and
            // above.
            var (hero, covered) = ((feet - 130, feet + 230), (y - clear.below, y + clear.above));
            Assert.True(
                covered.Item2 < hero.Item1 || covered.Item1 > hero.Item2,
                $"A hero's feet at {feet} meet it at {y}."
            );
        }
        Assert.Equal(clear.home, clear.PlaceFor(-HeroBody.FeetDrop * Screen.PixelsPerUnit));
    }
}
