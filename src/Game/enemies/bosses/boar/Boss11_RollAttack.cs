namespace Swarmwake.Game.Enemies;

/// <summary>The warlord's roll.</summary>
public sealed class Boss11_RollAttack() : BossRoll(seconds: 9);
