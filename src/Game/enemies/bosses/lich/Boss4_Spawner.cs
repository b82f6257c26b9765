namespace Swarmwake.Game.Enemies;

/// <summary>Raises the dead in a wide ring, without turning.</summary>
public sealed class Boss4_Spawner() : BossSummonRing(radius: 5)
{
    protected override IEnumerator<Wait> IEAction()
    {
        yield return PlayAttack();
    }
}
