namespace Swarmwake.Game.Combat;

/// <summary>A burning pool that hurts all in it ten times a second, until its last flames have died down.</summary>
public class Burn : Projectile
{
    private const float TickInterval = 0.1f;
    private const float AfterglowTime = 0.5f;

    public float timeLife;

    /// <summary>The look is drawn one unit wide and is scaled to the pool.</summary>
    public void Action()
    {
        Entity.SetScale(2 * Range);
        StartRoutine(IETick());
        Entity.SetOff(timeLife + AfterglowTime);
    }

    private IEnumerator<Wait> IETick()
    {
        while (true)
        {
            HitAllInRange();
            yield return Wait.Seconds(TickInterval);
        }
    }
}
