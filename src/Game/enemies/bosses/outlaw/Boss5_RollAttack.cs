namespace Swarmwake.Game.Enemies;

/// <summary>The outlaw's roll.</summary>
public sealed class Boss5_RollAttack() : BossRoll(seconds: 7.2f);
