namespace Swarmwake.Game.Combat;

/// <summary>Can be given health back.</summary>
public interface IHeal
{
    void Heal(float damageHeal);
}

/// <summary>Can be set alight.</summary>
public interface IBurn
{
    void Burn();
}

/// <summary>Can be stunned.</summary>
public interface IStun
{
    void Stun();
}

/// <summary>Can have its damage raised by an ally.</summary>
public interface IBuffDamage
{
    bool IsBuffDamage { get; }
    void BuffDamage();
}

/// <summary>Can be wrapped in a protective bubble.</summary>
public interface IShieldBubble
{
    bool IsShieldBubble { get; }
    void ShieldBubble();
}

/// <summary>Can be turned to stone.</summary>
public interface IPetrify
{
    void Petrify();
}

/// <summary>A ranged enemy whose number of shots can be dictated.</summary>
public interface IEnemyRangeBuff
{
    void ForceCountAttack(int countAttack);
}
