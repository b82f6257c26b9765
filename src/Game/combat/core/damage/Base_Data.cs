namespace Swarmwake.Game.Combat;

/// <summary>A fighter's health. Subclasses put in their own numbers after the base has started a life.</summary>
public class Base_Data : Component, IObjectInit
{
    /// <summary>Gives the current and the maximum health after every write.</summary>
    public Action<float, float>? onHpChanged;

    /// <summary>The health that a life starts with.</summary>
    public float healthy;
    public float maxHp;
    public float hp;

    /// <summary>Capped at the maximum. It has no floor: an overkill leaves it negative.</summary>
    public float hpCurrent
    {
        get => hp;
        set
        {
            hp = MathF.Min(value, maxHp);
            onHpChanged?.Invoke(hp, maxHp);
        }
    }

    public bool isLife => hp > 0;

    public virtual void OnObjectInited()
    {
        maxHp = healthy;
        hpCurrent = healthy;
    }
}
