namespace Swarmwake.Game.Combat;

/// <summary>Grove's intake: he cannot be hurt behind his vines.</summary>
public sealed class Grove_TakeDamage : SkillGuarded_TakeDamage;
