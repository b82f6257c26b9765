namespace Swarmwake.Engine;

// Position, rotation and scale. World values are worked out when read, so moving a parent only marks its subtree.
public sealed partial class Entity
{
    private IMoveListener[] moveListeners = [];
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;
    private Matrix3x2 worldMatrix = Matrix3x2.Identity;
    private bool worldIsStale;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;
            localPosition = value;
            Moved();
        }
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = value;
            Moved();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            Moved();
        }
    }

    public Vector2 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Degrees, anticlockwise, added up over the ancestors.</summary>
    public float Rotation
    {
        get => localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The scales of the entity and its ancestors, multiplied.</summary>
    public Vector2 Scale
    {
        get => localScale * (Parent?.Scale ?? Vector2.One);
        set
        {
            var inherited = Parent?.Scale ?? Vector2.One;
            LocalScale = inherited.X == 0 || inherited.Y == 0 ? value : value / inherited;
        }
    }

    /// <summary>
    /// Distance into the screen, added to the parent's. It only affects drawing: it breaks ties in the order, and
    /// what lies at <see cref="Renderer.HiddenDepth"/> or nearer is behind the camera.
    /// </summary>
    public float Depth { get; set; }

    public float WorldDepth => Depth + (Parent?.WorldDepth ?? 0);

    public Vector2 Right => Planar.Direction(Rotation);
    public Vector2 Up => Planar.Direction(Rotation + 90);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (worldIsStale)
            {
                var local = Planar.Matrix(localPosition, localRotation, localScale);
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                worldIsStale = false;
            }
            return worldMatrix;
        }
    }

    /// <summary>Sets the local scale on both axes.</summary>
    public void SetScale(float scale) => LocalScale = new Vector2(scale);

    /// <summary>Sets the local position, for chaining while building.</summary>
    public Entity At(float x, float y)
    {
        LocalPosition = new Vector2(x, y);
        return this;
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>An entity scaled to nothing has only its origin, which every point maps to.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private void Moved()
    {
        worldIsStale = true;
        NotifyMoveListeners();
        foreach (var child in children)
            child.Moved();
    }

    private void NotifyMoveListeners()
    {
        foreach (var listener in moveListeners)
            listener.OnMoved();
    }
}
