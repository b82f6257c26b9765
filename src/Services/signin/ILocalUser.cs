namespace Swarmwake.Services;

/// <summary>The player at this device, as the online features know them.</summary>
public interface ILocalUser
{
    /// <summary>Keys the player's records in the database. Empty while signed out.</summary>
    string id { get; }

    /// <summary>The name the player has until choosing one.</summary>
    string userName { get; }

    bool authenticated { get; }
}
