namespace Swarmwake.Game.Enemies;

/// <summary>A decoy that enemies chase in place of the hero once they touch its area. The decoy weapon makes them.</summary>
public interface IDecoy
{
    /// <summary>The tag of a decoy's trigger area.</summary>
    const string Tag = "hologram";

    /// <summary>The first decoy made in the scene, which is the one that enemies chase, whichever decoy they touched.</summary>
    static IDecoy? Current { get; set; }

    /// <summary>False once it has run out, while it vanishes.</summary>
    bool isActive { get; }

    Vector2 Position { get; }
}
