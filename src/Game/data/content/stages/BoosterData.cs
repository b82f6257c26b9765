namespace Swarmwake.Game.Data;

/// <summary>The strength of one kind of booster.</summary>
public sealed class BoosterData
{
    public TypeBooster TypeBooster;
    public float percentIncrease;
}
