namespace Swarmwake.Game.Weapons;

/// <summary>Hurts all that it covers, ten times a second, for as long as it is switched on.</summary>
public sealed class ThornVines : Component, IObjectDestroyed
{
    private const float HitGap = 0.1f;

    public LayerMask layerTargets;
    public Damager damager = null!;
    private Collider_FindTarget findTargets = null!;

    public void OnObjectDestroyed() => Entity.SetActive(false);

    protected override void OnCreate()
    {
        findTargets = Require<Collider_FindTarget>();
        findTargets.layerTarget = layerTargets;
    }

    protected override void OnEnable() => StartRoutine(IEAttack());

    private IEnumerator<Wait> IEAttack()
    {
        while (true)
        {
            findTargets.HitAll(damager);
            yield return Wait.Seconds(HitGap);
        }
    }
}
