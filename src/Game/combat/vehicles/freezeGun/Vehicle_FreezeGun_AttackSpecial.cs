namespace Swarmwake.Game.Combat;

/// <summary>The top-level frost gun, which is loaded with <see cref="BulletFreeze_Spread"/>s.</summary>
public sealed class Vehicle_FreezeGun_AttackSpecial : Vehicle_FreezeGun_Attack;
