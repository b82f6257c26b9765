/*
 * Turns a template into a living enemy. NextBearing gives a direction, the Generate methods scale
 * it to a point around the camera's centre, and Place spawns from the pool there and starts the
 * life.
 */
namespace Swarmwake.Game.Run;

// Which enemy comes, and where: out of sight, and ahead of a hero who is moving.
public sealed partial class GamePlay_SpawnEnemies
{
    private const float RingRadius = 14;
    private const float GoldRingRadius = 3;
    private const float PortraitReach = 50;

    private static Hero_Motor playerMotor => player.Require<Hero_Motor>();
    private static Vector2 ViewCenter => CameraManager.GetCamera("main").Position;

    /// <summary>
    /// Waves count from 1 and rows from 0, so wave must not pass the number of rows.
    /// </summary>
    public Template GetEnemy() => dataSpawn.sourcesWaves[wave - 1].Draw()!.source;

    public void GenerateEnemy(Template template)
    {
        var bearing = NextBearing();
        // Portrait maps keep just the vertical part: a bearing with a Y of 0.5 lands 25 units from
        // the centre.
        var offset = Map.Instance.isPotrait ? new Vector2(0, PortraitReach * bearing.Y) : bearing * RingRadius;
        Place(template, ViewCenter + offset);
    }

    public void GenerateEnemyGold(Template template) => Place(template, ViewCenter + NextBearing() * GoldRingRadius);

    public void GenerateEnemyFightboss(Template template)
    {
        var point = ViewCenter + NextBearing() * RingRadius;
        // With a wall in between, the enemy starts where the line meets it, on the player's side.
        if (Physics.Linecast(player.Position, point, Masks.Wall, out var wall))
            point = wall.Point;
        Place(template, point);
    }

    private static void Place(Template template, Vector2 position) =>
        PoolingManager.Spawn<ObjectInit>(template, position).InitObject();

    private static Vector2 NextBearing()
    {
        var heading = playerMotor.direction;
        // A hero at rest has no heading, so 180 degrees either way opens the full circle.
        var spread = heading == Vector2.Zero ? 180f : 45f;
        return Planar.Direction(heading.Angle() + Rng.Game.Range(-spread, spread));
    }
}
