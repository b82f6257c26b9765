namespace Swarmwake.Game.Combat;

/// <summary>Can be given health back.</summary>
public interface IHeal
{
    void Heal(float damageHeal);
}
