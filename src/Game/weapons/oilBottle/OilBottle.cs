/*
 * Carries fire to a point. Fire stores the form and lobs the bottle with Explosive as its
 * callback; that method spawns the matching burn pool, hands over damager, Range and timeLife, and
 * switches the bottle off. All three must therefore be set before the flight ends.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>A bottle in the air, harmless until it breaks into burning ground.</summary>
public sealed class OilBottle : Projectile, IIgnoresHits
{
    private const float Speed = 3;
    private const float Bend = 1;

    public Template burnSource = null!;
    public Template burnSourceSuper = null!;
    public float timeLife;
    public PathMovement pathMovement = null!;
    public bool super;

    public void Fire(Vector2 point, bool isSuper)
    {
        super = isSuper;
        pathMovement.Lob(point, Bend, Explosive);
    }

    public void Explosive()
    {
        var fire = PoolingManager.Spawn<Burn>(super ? burnSourceSuper : burnSource, Position);
        (fire.damager, fire.Range, fire.timeLife) = (damager, Range, timeLife);
        // Started only after the copy above, so that the pool burns with this bottle's values.
        fire.Action();
        ShowExplosion();
        AudioManager.PlaySoundStatic("bottle_break");
        SwitchOff();
    }

    protected override void OnCreate()
    {
        pathMovement = Require<PathMovement>();
        pathMovement.Speed = () => Speed;
    }
}
