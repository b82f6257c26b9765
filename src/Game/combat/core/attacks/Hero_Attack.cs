namespace Swarmwake.Game.Combat;

/// <summary>The base of the heroes' basic attacks, which hell fire makes twice as fast.</summary>
public abstract class Hero_Attack : Weapon_Attack, IHellFire
{
    private const float HellFireFactor = 0.5f;

    public bool hellFire;

    public override float timeAttack => base.timeAttack * (hellFire ? HellFireFactor : 1);

    /// <summary>Overlapping calls are not counted: the first to run out ends it.</summary>
    public void HellFire(float time) => StartRoutine(IEHellFire(time));

    public override void OnObjectDestroyed()
    {
        base.OnObjectDestroyed();
        hellFire = false;
    }

    private IEnumerator<Wait> IEHellFire(float time)
    {
        hellFire = true;
        yield return Wait.Seconds(time);
        hellFire = false;
    }
}
