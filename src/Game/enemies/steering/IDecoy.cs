namespace Swarmwake.Game.Enemies;

/// <summary>A decoy that enemies chase in place of the hero once they touch its area. The decoy weapon makes them.</summary>
public interface IDecoy
{
    /// <summary>The tag of a decoy's trigger area.</summary>
    const string Tag = "hologram";

    /// <summary>The newest decoy of the scene, which is the one that enemies chase.</summary>
    static IDecoy? Current { get; set; }

    /// <summary>False once it has run out, while it vanishes.</summary>
    bool isActive { get; }

    Vector2 Position { get; }
}
