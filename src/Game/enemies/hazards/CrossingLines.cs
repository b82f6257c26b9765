namespace Swarmwake.Game.Enemies;

/// <summary>The lines that spawn data can name: every dasher from every side, such as "BeesFromLeft".</summary>
public static class CrossingLines
{
    // Wide enough for the hero to slip between two dashers.
    private const float Gap = 2;

    // Each place trails its inner neighbour by this much, which makes a flying wedge.
    private const float Trail = 0.7f;

    public static readonly Template[] All =
    [
        .. FromEverySide(MeadowEnemies.Bee),
        .. FromEverySide(SwampEnemies.BogBee),
        .. FromEverySide(TundraEnemies.Penguin),
        .. FromEverySide(RuinsEnemies.Wraith),
        .. FromEverySide(VolcanoEnemies.FireBee),
    ];

    private static Template[] FromEverySide(Template dasher) =>
        [
            Line(dasher, "Below", Planar.Up, perWing: 3),
            Line(dasher, "Above", Planar.Down, perWing: 3),
            Line(dasher, "Left", Planar.Right, perWing: 4),
            Line(dasher, "Right", Planar.Left, perWing: 4),
        ];

    private static Template Line(Template dasher, string side, Vector2 heading, int perWing) =>
        new(
            $"{dasher.Name}sFrom{side}",
            line =>
            {
                line.PointUp(heading);
                for (var i = -perWing; i <= perWing; i++)
                    line.AddChild("Place").At(i * Gap, -Math.Abs(i) * Trail);
                line.Add(new EnemyDirectionSpawner { enemySource = dasher });
            }
        );
}
