namespace Swarmwake.Game.Enemies;

/// <summary>Calls imps up in a tight ring.</summary>
public sealed class Boss12_Spawner() : BossSummonRing(radius: 2);
