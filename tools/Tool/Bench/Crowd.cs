namespace Swarmwake.Tool.Bench;

/// <summary>Holds a run at its busiest: it replaces every enemy and gem that goes, and walks the hero in a circle.</summary>
internal sealed class Crowd(int enemies) : Component
{
    private const int Gems = 1000;
    private const float GemFieldRadius = 22;
    private const float DegreesPerSecond = 60;

    /// <summary>The six weapons of a late run, each at level 6 in the benches.</summary>
    public static readonly TalentID[] Weapons =
    [
        TalentID.magnetic,
        TalentID.sawBlade,
        TalentID.oilBottle,
        TalentID.lightning,
        TalentID.rocket,
        TalentID.drillShot,
    ];

    /// <summary>A late stage, whose enemies live long enough to press in on the hero.</summary>
    public static TestRun Start(int enemies)
    {
        var run = TestRun.Start(stage: 21).Undying().Steer(Planar.Right);
        foreach (var weapon in Weapons)
            run.WithTalent(weapon, 6);
        GamePlay_Data.Instance.Entity.Add(new Crowd(enemies));
        return run;
    }

    protected override void OnUpdate()
    {
        var spawner = GamePlay_SpawnEnemies.Instance;
        while (spawner.enemiesActivate.Count < enemies)
            spawner.GenerateEnemy(spawner.GetEnemy());
        for (var gems = GamePlay_Data.GetCountDiamond(Pickups.GemSmall.Name); gems < Gems; gems++)
            PoolingManager.Spawn(Pickups.GemSmall, Rng.Game.InsideUnitCircle * GemFieldRadius);

        // A level-up or the wheel would pause the run.
        GamePlay_Data.Instance.onLevelChanged = null;
        if (Time.Scale == 0)
            throw new InvalidOperationException("The run has paused, so there is nothing to measure.");

        var stick = Joystick.Instance.Position * Screen.PixelsPerUnit;
        Input.ReportMove(stick + Planar.Direction((float)Time.Now * DegreesPerSecond) * 150);
    }
}
