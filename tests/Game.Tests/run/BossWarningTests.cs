/*
 * Sweeps the hero's feet up the screen in steps of 8 and asks ClearOfHero where it would put the
 * warning band for each height.
 */
namespace Swarmwake.Game.Tests;

/// <summary>The boss's warning band crosses the screen but never the hero.</summary>
public sealed class BossWarningTests
{
    [Fact]
    public void The_band_stays_off_the_hero_wherever_the_camera_lets_it_stand()
    {
        using var run = TestRun.Start();
        var warning = GamePlay_SpawnEnemies.Instance.bossWarning;
        warning.SetActive(true);
        var band = warning.Find("Band")!.Require<ClearOfHero>();
        var (highest, lowest) = (
            CameraFollower.Clear.Top * Screen.Height / 2,
            -CameraFollower.Clear.Bottom * Screen.Height / 2
        );

        for (var feet = lowest; feet <= highest; feet += 8)
        {
            var y = band.PlaceFor(feet);
            // The hero is taken to reach from 130 below its feet to 230 above; the two spans must
            // not even touch.
            var (hero, covered) = ((feet - 130, feet + 230), (y - band.below, y + band.above));
            Assert.True(
                covered.Item2 < hero.Item1 || covered.Item1 > hero.Item2,
                $"A hero's feet at {feet} meet a band at {y}."
            );
        }
        // With the feet at their usual drop below the centre the band needs no move.
        Assert.Equal(band.home, band.PlaceFor(-HeroBody.FeetDrop * Screen.PixelsPerUnit));
    }
}
