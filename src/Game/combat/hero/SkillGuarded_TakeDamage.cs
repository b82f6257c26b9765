namespace Swarmwake.Game.Combat;

/// <summary>
/// The intake of a hero whom nothing can touch while his main skill runs: not even the last-chance shield is spent then.
/// </summary>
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
