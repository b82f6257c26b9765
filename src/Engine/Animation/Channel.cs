namespace Swarmwake.Engine.Animation;

/// <summary>What a curve moves. Positions and rotation are added to the rest pose; scales multiply it.</summary>
public enum Channel
{
    X,
    Y,
    Rotate,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,

    /// <summary>Switches an entity on (1) or off (0) at each key. Animators only.</summary>
    Active,

    /// <summary>Switches an entity's colliders on (1) or off (0) at each key. Animators only.</summary>
    Collider,
}
