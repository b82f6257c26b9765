/*
 * Pictures six stages as a bot leaves them after playing. Each row of Runs becomes a shot whose
 * script launches a run and hands it to a Pilot until the time is up.
 */
namespace Swarmwake.Tool.Shots;

/// <summary>Nothing staged: a stage of each zone as it looks after the bot has played it for a while.</summary>
internal static class PlayedShots
{
    private static readonly (int Stage, HeroID Hero, DroneID Drone)[] Runs =
    [
        (2, HeroID.hero1, DroneID.craze),
        (7, HeroID.hero2, DroneID.dragon),
        (12, HeroID.hero4, DroneID.fronzy),
        (17, HeroID.hero5, DroneID.electric),
        (22, HeroID.hero7, DroneID.ufo),
        (27, HeroID.hero9, DroneID.shark),
    ];

    public static IEnumerable<Shot> All() =>
        Runs.Select(run => new Shot($"played/stage-{run.Stage:00}", () => Play(run.Stage, run.Hero, run.Drone)));

    private static void Play(int stage, HeroID hero, DroneID drone)
    {
        // Integer division sets the skill level: stage 2 gives 1, stage 27 gives 10.
        var run = TestRun
            .Play(hero, stage: stage, drone: drone, save: () => GameDatas.SetLevelSkillHero(hero, 0, 1 + stage / 3))
            .Undying();
        var pilot = new Pilot(run.Game);
        pilot.Play(seconds: 215);
        // A picture is only taken with game time moving, so the pilot plays on past a stop.
        while (Time.Scale == 0)
            pilot.Play(seconds: 2);
    }
}
