namespace Swarmwake.Game.Data;

/// <summary>The boosters that can be spent on a run before it starts.</summary>
public enum TypeBooster
{
    hpBooster,
    expBooster,
    damageBooster,
}
