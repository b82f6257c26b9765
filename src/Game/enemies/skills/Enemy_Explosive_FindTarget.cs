namespace Swarmwake.Game.Enemies;

/// <summary>Finds the heroes caught in a walking bomb's blast: a circle round the bomb, as wide as the blast.</summary>
public sealed class Enemy_Explosive_FindTarget : CircleFinder;
