namespace Swarmwake.Game.Combat;

/// <summary>
/// What the fight asks of the run around it: talent levels, the kill count, the stick, the ground, the train that
/// outlives a hero, and what follows the hero's fall. The fight cannot name the run, so the run answers through this,
/// setting <see cref="RunHooks.Current"/> when it builds its scene, until the scene is unloaded.
/// </summary>
public interface IRunAround
{
    /// <summary>The level that the run has given a talent; 0 if it has not been taken.</summary>
    int LevelOf(TalentID talent);

    /// <summary>Enemies killed in this run.</summary>
    int EnemiesKilled { get; }

    /// <summary>Adds a listener to the change of the kill count.</summary>
    void ListenToKills(Action listener);

    /// <summary>Remembers a carriage for any hero that follows.</summary>
    void RememberCarriage(Knot_Body carriage);

    /// <summary>The carriages remembered so far, which a newly placed hero takes over.</summary>
    IReadOnlyList<Knot_Body> Carriages { get; }

    /// <summary>Announces every talent again, for the weapons of a hero who has just arrived.</summary>
    void ReloadTalents();

    /// <summary>Whether the hero steers itself.</summary>
    bool IsAutoControl { get; }

    /// <summary>The stick's direction, of length 1 or zero.</summary>
    Vector2 StickDirection { get; }

    /// <summary>The rectangle that the hero keeps to.</summary>
    Bounds MapBounds { get; }

    /// <summary>The lantern that the hero is led to on a dark map, if the map has any.</summary>
    Entity? NearestLantern { get; }

    /// <summary>Shows the player that the hero has been hit.</summary>
    void WarnOfHit();

    /// <summary>Whether the revive board may still be offered in this run.</summary>
    bool CanOfferRevive { get; }

    /// <summary>Offers the revive board.</summary>
    void OfferRevive();

    /// <summary>Ends the run, won or lost.</summary>
    void EndGame(bool victory);
}
