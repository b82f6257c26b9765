namespace Swarmwake.Game.Enemies;

/// <summary>Finds the heroes caught in a walking bomb's blast.</summary>
public sealed class Enemy_Explosive_FindTarget : CircleFinder;
