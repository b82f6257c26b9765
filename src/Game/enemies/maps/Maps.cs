/*
 * Builds each map inside its template's callback, in a fixed order: the camera area, the walls,
 * then item boxes, parking points, any extra furnishing, and scenery last. One Scatter, seeded
 * with the selected stage, serves all these steps and remembers the claimed spots. A step
 * therefore only gets ground that earlier ones left free, and adding, moving or resizing a step
 * shifts the random layout of those after it.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>
/// The map templates: every zone in every shape ("MeadowField", "RuinsLane"), the dungeon and the town. Each stage lays
/// its own out from its number, so a stage always looks the same and no two look alike.
/// </summary>
public static class Maps
{
    private const float BoxSpacing = 17;
    private const float ParkingSpacing = 11;
    private const float LanternSpacing = 15;

    /// <summary>
    /// Grouped by zone, with the shapes in the order field, yard, lane: index 0 is MeadowField, 2
    /// is MeadowLane, 3 is DesertField.
    /// </summary>
    public static readonly Template[] Zones =
    [
        .. from zone in new[] { "Meadow", "Desert", "Swamp", "Tundra", "Ruins", "Volcano" }
        from shape in new[] { MapShape.Field, MapShape.Yard, MapShape.Lane }
        select Plan(zone, shape),
    ];

    public static readonly Template Town = Plan("Town", MapShape.Field);
    public static readonly Template Dungeon = Plan("Dungeon", MapShape.Field, AddLanterns);

    private static Template Plan(string zone, MapShape shape, Action<Entity, Scatter>? furnish = null) =>
        new(
            zone + shape.Name,
            map =>
            {
                var area = map.Add(new BoxCollider { Size = shape.Size, IsTrigger = true });
                map.Add(new Map { mapArea = area, isPotrait = shape.IsPortrait });
                AddWalls(map, shape.Walkable);

                // Claim draws its points lazily from this scatter's random stream, so each loop
                // below must run to its end before the next step starts.
                var scatter = new Scatter(shape.Walkable, seed: GameSetup.stageSelected);
                foreach (var spot in scatter.Claim(BoxSpacing))
                    map.AddChild(Pickups.ItemBox).LocalPosition = spot;
                var parking = map.AddChild("Parking");
                parking.Add<VehicleSpawner>();
                foreach (var spot in scatter.Claim(ParkingSpacing))
                    parking.AddChild("Point").LocalPosition = spot;
                furnish?.Invoke(map, scatter);
                map.AddScenery(ZoneLook.Of(zone), shape, scatter);
            }
        );

    private static void AddWalls(Entity map, Bounds inside)
    {
        // Thick, so that no crowd can press the hero through.
        const float Thickness = 4;
        foreach (var outward in (Vector2[])[Planar.Right, Planar.Up, Planar.Left, Planar.Down])
        {
            var wall = map.AddChild("Wall");
            wall.Layer = Layers.Wall;
            // The inner face lies flush with the walkable edge: a yard is walkable to x = 17.4, so
            // its right wall is centred on 19.4.
            wall.LocalPosition = outward * (inside.Extents + new Vector2(Thickness / 2));
            wall.LocalRotation = outward.Angle();
            var length = outward.X == 0 ? inside.Size.X : inside.Size.Y;
            // Local X is the thickness, as the wall is turned to face outward. The extra thickness
            // at both ends makes neighbouring walls overlap, which closes the corners.
            wall.Add(new BoxCollider { Size = new Vector2(Thickness, length + 2 * Thickness) });
            wall.Add<Wall>();
        }
    }

    private static void AddLanterns(Entity map, Scatter scatter)
    {
        var lanterns = map.AddChild("Lanterns");
        lanterns.Add<LanternManager>();
        foreach (var spot in scatter.Claim(LanternSpacing))
            lanterns.AddChild(Pickups.Lantern).LocalPosition = spot;
    }
}
