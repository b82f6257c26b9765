namespace Swarmwake.Game.Combat;

/// <summary>The top-level gun, which is loaded with <see cref="BulletFirework"/>s.</summary>
public sealed class Vehicle_MachineGun_AttackSpecial : Vehicle_MachineGun_Attack;
