namespace Swarmwake.Game.Combat;

/// <summary>Has a state of its own to enter when revived by equipment.</summary>
public interface IEffectReborn
{
    void RebornEffect();
}
