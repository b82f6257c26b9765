namespace Swarmwake.Game.Core;

// Entities and paths.
public static partial class GameExtension
{
    public static bool EqualsLayer(this Entity entity, LayerMask mask) => mask.Contains(entity.Layer);

    public static bool EqualsLayer(this Component component, LayerMask mask) => component.Entity.EqualsLayer(mask);

    /// <summary>Turns the entity so that what points along <paramref name="startDirection"/> at rest points at a world point.</summary>
    public static void LookAt(this Entity entity, Vector2 startDirection, Vector2 point) =>
        entity.Rotation =
            point == entity.Position ? 0 : Planar.DeltaAngle(startDirection.Angle(), (point - entity.Position).Angle());

    /// <summary>Moves the entity in depth now, and switches it off after some seconds of game time.</summary>
    public static void SetOff(this Entity entity, float time, float z = 0)
    {
        entity.Depth += z;
        entity.GetOrAdd<ObjectActivate>().SetOff(time);
    }

    public static float GetLengthPath(this IReadOnlyList<Vector2> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Count; i++)
            length += points[i - 1].DistanceTo(points[i]);
        return length;
    }

    /// <summary>The point that far along a polyline, held at its ends.</summary>
    public static Vector2 GetPositionAtDistance(this IReadOnlyList<Vector2> points, float distance)
    {
        if (distance <= 0)
            return points[0];
        for (var i = 1; i < points.Count; i++)
        {
            var length = points[i - 1].DistanceTo(points[i]);
            if (distance <= length)
                return Planar.MoveTowards(points[i - 1], points[i], distance);
            distance -= length;
        }
        return points[^1];
    }

    /// <summary>A point whose depth follows its height, as figures that sort by y stand.</summary>
    public static Vector3 ToPosition2D(this Vector3 v) => new(v.X, v.Y, v.Y);

    public static Sprite ToSprite(this Texture texture) => Sprite.Of(texture);

    /// <summary>A copy, safe to walk while the children are moved.</summary>
    public static Entity[] GetChilds(this Entity entity) => [.. entity.Children];
}
