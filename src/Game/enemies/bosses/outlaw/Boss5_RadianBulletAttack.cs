namespace Swarmwake.Game.Enemies;

/// <summary>The outlaw sheds the spikes of his shell.</summary>
public sealed class Boss5_RadianBulletAttack() : BossMuzzleBurst(seconds: 4.5f);
