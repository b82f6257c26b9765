namespace Swarmwake.Game.Combat;

/// <summary>
/// What the fight asks of the run around it: talent levels, the kill count, the stick, the ground, the train that
/// outlives a hero, and what follows the hero's fall. The fight cannot name the run, so the run answers these when it
/// builds its scene. Until then they answer as if no run were under way.
/// </summary>
public static class RunHooks
{
    /// <summary>The level that the run has given a talent; 0 if it has not been taken.</summary>
    public static Func<TalentID, int> getLevelTalent = static _ => 0;

    /// <summary>Enemies killed in this run.</summary>
    public static Func<int> countEnemiesKilled = static () => 0;

    /// <summary>Adds a listener to the change of the kill count.</summary>
    public static Action<Action> listenToKills = static _ => { };

    /// <summary>Remembers a carriage for any hero that follows.</summary>
    public static Action<Knot_Body> rememberCarriage = static _ => { };

    /// <summary>The carriages remembered so far, which a newly placed hero takes over.</summary>
    public static Func<IReadOnlyList<Knot_Body>> carriages = static () => [];

    /// <summary>Announces every talent again, for the weapons of a hero who has just arrived.</summary>
    public static Action reloadTalents = static () => { };

    /// <summary>Whether the hero steers itself.</summary>
    public static Func<bool> isAutoControl = static () => false;

    /// <summary>The stick's direction, of length 1 or zero.</summary>
    public static Func<Vector2> stickDirection = static () => Vector2.Zero;

    /// <summary>The rectangle that the hero keeps to.</summary>
    public static Func<Bounds> mapBounds = static () => default;

    /// <summary>The lantern that the hero is led to on a dark map, if the map has any.</summary>
    public static Func<Entity?> nearestLantern = static () => null;

    /// <summary>Shows the player that the hero has been hit.</summary>
    public static Action warnOfHit = static () => { };

    /// <summary>Whether the revive board may still be offered in this run.</summary>
    public static Func<bool> canOfferRevive = static () => false;

    /// <summary>Offers the revive board.</summary>
    public static Action offerRevive = static () => { };

    /// <summary>Ends the run, won or lost.</summary>
    public static Action<bool> endGame = static _ => { };
}
