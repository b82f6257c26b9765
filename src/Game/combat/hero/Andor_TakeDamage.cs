namespace Swarmwake.Game.Combat;

/// <summary>Andor's intake: he cannot be hurt while he whirls.</summary>
public sealed class Andor_TakeDamage : SkillGuarded_TakeDamage;
