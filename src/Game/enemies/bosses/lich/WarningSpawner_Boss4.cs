namespace Swarmwake.Game.Enemies;

/// <summary>The rune from which the lich's servants rise.</summary>
public sealed class WarningSpawner_Boss4 : WarningSpawner;
