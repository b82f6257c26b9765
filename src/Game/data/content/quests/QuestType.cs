namespace Swarmwake.Game.Data;

/// <summary>The tabs of the quest board. Saves hold the names, so they may not change.</summary>
public enum QuestType
{
    none = -1,
    daily,
    battle,
    general,
    heroes,
}
