namespace Swarmwake.Game.Weapons;

/// <summary>Finds whom lightning may strike: only those on the screen.</summary>
public sealed class Lightning_FindTarget : OnScreenFinder;
