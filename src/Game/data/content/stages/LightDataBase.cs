namespace Swarmwake.Game.Data;

/// <summary>How the hero's light fades in the dark dungeon.</summary>
public sealed class LightDataBase
{
    public float maxLight;
    public float minLight;

    /// <summary>Seconds between two steps.</summary>
    public float timeReduceLight;

    /// <summary>The size lost at each step.</summary>
    public float lightReduce;
}
