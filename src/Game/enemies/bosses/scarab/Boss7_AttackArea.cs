namespace Swarmwake.Game.Enemies;

/// <summary>Brings both sickles down.</summary>
public sealed class Boss7_AttackArea() : BossSlam(seconds: 3, sound: "boss7_attack1");
