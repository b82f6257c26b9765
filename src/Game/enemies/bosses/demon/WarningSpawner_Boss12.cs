namespace Swarmwake.Game.Enemies;

/// <summary>The rune from which the cinder king's imps leap.</summary>
public sealed class WarningSpawner_Boss12 : WarningSpawner;
