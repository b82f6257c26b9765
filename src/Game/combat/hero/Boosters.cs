namespace Swarmwake.Game.Combat;

/// <summary>The boosters that the player has spent on this run.</summary>
public static class Boosters
{
    /// <summary>A booster's bonus in percent; 0 when it was not chosen.</summary>
    public static float Percent(TypeBooster type) => IsChosen(type) ? ResourcesData.GetBoosterPercent(type) : 0;

    private static bool IsChosen(TypeBooster type) =>
        type switch
        {
            TypeBooster.hpBooster => GameSetup.isHpBooster,
            TypeBooster.expBooster => GameSetup.isExpBooster,
            _ => GameSetup.isDamageBooster,
        };
}
