namespace Swarmwake.Game.Enemies;

/// <summary>The warlord's two-fisted slam.</summary>
public sealed class Boss11_AttackArea() : BossSlam(seconds: 4);
