namespace Swarmwake.Game.Menu;

/// <summary>Where something that is bought in a fixed order stands: the sign of its distance from the next purchase.</summary>
public enum UpgradeState
{
    Owned = -1,
    Next = 0,
    Locked = 1,
}
