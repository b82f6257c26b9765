namespace Swarmwake.Game.Combat;

/// <summary>
/// One hit. An attacker may hand the same record to many victims, so an intake that adjusts a hit works on a clone.
/// </summary>
public sealed class Damager
{
    /// <summary>The health to take away; a negative value heals.</summary>
    public float damage;

    /// <summary>The weapon, skill, shot or attack that dealt the hit.</summary>
    public Component? taker;
    public DamagerInfo info;

    /// <summary>Shown on the victim and scaled to fit it: see <see cref="Hits.FitTo"/>.</summary>
    public Template? effect;

    public Damager Clone() =>
        new()
        {
            damage = damage,
            taker = taker,
            info = info,
            effect = effect,
        };

    /// <summary>A copy that deals a multiple of the damage.</summary>
    public Damager Times(float ratio)
    {
        var copy = Clone();
        copy.damage *= ratio;
        return copy;
    }
}
