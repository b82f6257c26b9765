namespace Swarmwake.Game.Combat;

/// <summary>The usual answers to "whom does this hit?" and "what stops it?".</summary>
public static class Masks
{
    public static readonly LayerMask Enemies = Layers.Enemy | Layers.Flyer | Layers.Boss;

    /// <summary>Everything that the player's weapons hurt.</summary>
    public static readonly LayerMask Foes = Enemies | Layers.Breakable;

    /// <summary>Everything that enemies hurt.</summary>
    public static readonly LayerMask Heroes = Layers.Player;
    public static readonly LayerMask Wall = Layers.Wall;
}
