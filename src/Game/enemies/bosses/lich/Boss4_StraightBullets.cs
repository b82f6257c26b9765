namespace Swarmwake.Game.Enemies;

/// <summary>Sends burning skulls at the hero.</summary>
public sealed class Boss4_StraightBullets() : BossAimedShot(seconds: 4, sound: "strong_shoots");
