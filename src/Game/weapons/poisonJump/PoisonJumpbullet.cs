namespace Swarmwake.Game.Weapons;

/// <summary>A puddle of poison, one of the three that a thrown flask leaves.</summary>
public sealed class PoisonJumpbullet : LingeringHitter;
