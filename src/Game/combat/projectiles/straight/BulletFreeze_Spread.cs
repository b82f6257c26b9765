namespace Swarmwake.Game.Combat;

/// <summary>A freezing shot that lingers unseen where it ended and goes on freezing what touches it.</summary>
public class BulletFreeze_Spread : BulletFreeze
{
    private const float LingerTime = 5;
    private const float OutOfSight = -1000;

    protected override void End()
    {
        ShowExplosion();
        Entity.SetOff(LingerTime, OutOfSight);
    }
}
