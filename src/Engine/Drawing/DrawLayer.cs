namespace Swarmwake.Engine.Drawing;

/// <summary>The world's drawing order, back to front. The interface lies over all of it.</summary>
public enum DrawLayer
{
    Ground,

    /// <summary>Decals, pools, auras and ground warnings.</summary>
    Floor,
    Pickups,

    /// <summary>Whatever stands on the ground: the lower on the screen, the further in front.</summary>
    Figures,

    /// <summary>Friendly fire.</summary>
    Shots,
    Effects,
    HostileShots,
    Darkness,

    /// <summary>Health bars, markers and numbers.</summary>
    Overlay,

    /// <summary>The hero, its bar and its marker: above all else, so that no boss, tree, effect or label hides it.</summary>
    Focus,
}
