namespace Swarmwake.Game.Enemies;

/// <summary>The scarab's roll.</summary>
public sealed class Boss7_RollAttack() : BossRoll(seconds: 7.2f);
