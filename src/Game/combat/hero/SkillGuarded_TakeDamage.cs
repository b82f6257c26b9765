namespace Swarmwake.Game.Combat;

/// <summary>The intake of a hero whom nothing can touch while its main skill runs.</summary>
public abstract class SkillGuarded_TakeDamage : Hero_TakeDamage
{
    private Hero_Skill skill = null!;

    public override void TakeDamage(Damager damager)
    {
        if (!skill.IsSkilling)
            base.TakeDamage(damager);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        skill = Require<Hero_Skill>();
    }
}

/// <summary>Andor cannot be hurt while he rolls.</summary>
public sealed class Andor_TakeDamage : SkillGuarded_TakeDamage;

/// <summary>Grove cannot be hurt behind his vines.</summary>
public sealed class Grove_TakeDamage : SkillGuarded_TakeDamage;
