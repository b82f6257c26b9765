namespace Swarmwake.Game.Combat;

/// <summary>A ranged enemy whose number of shots can be dictated.</summary>
public interface IEnemyRangeBuff
{
    void ForceCountAttack(int countAttack);
}
