namespace Swarmwake.Game.Weapons;

/// <summary>A puddle of poison.</summary>
public sealed class PoisonJumpbullet : LingeringHitter;
