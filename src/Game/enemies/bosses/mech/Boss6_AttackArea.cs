namespace Swarmwake.Game.Enemies;

/// <summary>Swings the wrecking ball overhead.</summary>
public sealed class Boss6_AttackArea() : BossSlam(seconds: 3, sound: "boss6_attack1");
