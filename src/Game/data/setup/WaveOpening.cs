namespace Swarmwake.Game.Data;

/// <summary>How a mode brings on its first wave.</summary>
public enum WaveOpening
{
    /// <summary>The waves start at once.</summary>
    waves,

    /// <summary>The boss comes at once, with its escort.</summary>
    bossFight,

    /// <summary>The waves wait until the player has read the introduction.</summary>
    introduction,

    /// <summary>The waves start at once, with the gold carriers beside them.</summary>
    goldRush,
}
