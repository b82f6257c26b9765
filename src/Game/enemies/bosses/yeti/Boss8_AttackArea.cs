namespace Swarmwake.Game.Enemies;

/// <summary>Pounds the ground with both fists.</summary>
public sealed class Boss8_AttackArea() : BossSlam(seconds: 2, sound: "boss8_attack1");
