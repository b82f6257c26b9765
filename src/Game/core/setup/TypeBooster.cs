namespace Swarmwake.Game.Core;

/// <summary>The boosters that can be spent on a run before it starts.</summary>
public enum TypeBooster
{
    hpBooster,
    expBooster,
    damageBooster,
}
