namespace Swarmwake.Game.Combat;

/// <summary>Anything that a hit can land on.</summary>
public interface IDamageable
{
    void TakeDamage(Damager damager);
}

/// <summary>Can be held still for some seconds.</summary>
public interface IFreeze
{
    void Freeze(float time);
}

/// <summary>Can hide from target finders.</summary>
public interface IVisible
{
    bool IsVisible { get; }
}

/// <summary>Can be drawn to a picker and collected.</summary>
public interface IPick
{
    void Pick(Entity target);
}

/// <summary>Can attack at double speed for some seconds.</summary>
public interface IHellFire
{
    void HellFire(float time);
}

/// <summary>Has a state of its own to enter when revived by equipment.</summary>
public interface IEffectReborn
{
    void RebornEffect();
}
