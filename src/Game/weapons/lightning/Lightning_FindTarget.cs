namespace Swarmwake.Game.Weapons;

/// <summary>Finds whom lightning may strike.</summary>
public sealed class Lightning_FindTarget : OnScreenFinder;
