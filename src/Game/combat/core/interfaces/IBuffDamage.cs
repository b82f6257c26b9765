namespace Swarmwake.Game.Combat;

/// <summary>Can have its damage raised by an ally.</summary>
public interface IBuffDamage
{
    bool IsBuffDamage { get; }
    void BuffDamage();
}
