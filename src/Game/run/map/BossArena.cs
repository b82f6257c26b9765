/*
 * Builds the walls as an inactive child of the arena and hands them to a BossBarrier, which later
 * moves them to the fight and switches them on. Four strips carry the colliders that bound the
 * arena, while posts and corners are sprites only. BarrierSettings lays out strips and corners
 * from the arena size, and the posts are then spaced along the same sides.
 */
namespace Swarmwake.Game.Run;

/// <summary>Builds the boss arena: burning lines strung between black thorns, with a brazier at each corner.</summary>
public static class BossArena
{
    private const float PostSpacing = 1.5f;

    /// <summary>
    /// The walls are built before BossBarrier is added, since it looks for their BarrierSettings
    /// among its children when created.
    /// </summary>
    public static void Build(Entity arena) =>
        arena.Add(new BossBarrier { barrier = arena.AddChild("Walls", BuildWalls, active: false) });

    private static void BuildWalls(Entity walls)
    {
        var size = RunTuning.Current.arenaSize;
        walls.Add(new Vibrator { time = 0.6f });
        walls
            .Add(
                new BarrierSettings
                {
                    size = size,
                    top = AddStrip(walls, 90),
                    bot = AddStrip(walls, 90),
                    left = AddStrip(walls, 0),
                    right = AddStrip(walls, 0),
                    topLeft = AddPiece(walls, "run/world/barrier_corner"),
                    topRight = AddPiece(walls, "run/world/barrier_corner"),
                    botRight = AddPiece(walls, "run/world/barrier_corner"),
                    botLeft = AddPiece(walls, "run/world/barrier_corner"),
                }
            )
            .Generate();

        // The factor picks the side: with a height of 10, the posts of the two level sides lie at
        // y -5 and 5.
        foreach (var side in new[] { -0.5f, 0.5f })
        {
            // Starts one spacing in and stops short of the far end, which leaves the corners to
            // their own pieces. A width of 6 gives posts at -1.5, 0 and 1.5.
            for (var x = PostSpacing; x < size.X; x += PostSpacing)
                AddPiece(walls, "run/world/barrier_post").At(x - size.X / 2, side * size.Y);
            for (var y = PostSpacing; y < size.Y; y += PostSpacing)
                AddPiece(walls, "run/world/barrier_post").At(side * size.X, y - size.Y / 2);
        }
    }

    /// <summary>
    /// A strip's length runs along its own y axis, so the level sides need 90 degrees and the
    /// upright ones 0. The EdgeCollider must be there before Generate, which sets its points.
    /// </summary>
    private static SpriteRenderer AddStrip(Entity walls, float rotation)
    {
        var strip = walls.AddChild("Strip");
        strip.LocalRotation = rotation;
        strip.Layer = Layers.Wall;
        strip.Add<EdgeCollider>();
        strip.Add<Wall>();
        return strip.Add(new SpriteRenderer("run/world/barrier_strip", DrawLayer.Floor));
    }

    private static Entity AddPiece(Entity walls, Sprite sprite) =>
        walls.AddChild("Piece").Add(new SpriteRenderer(sprite)).Entity;
}
