namespace Swarmwake.Game.Combat;

/// <summary>The blast of Woodie's shot. It reaches one unit, however large it is drawn.</summary>
public class ExplosiveWoodie : Projectile
{
    private const float ShowTime = 1;

    public override float range => 1;

    public void Action()
    {
        HitAllInRange();
        Entity.SetOff(ShowTime);
    }
}
