/*
 * Supplies the parts of a leap, while a subclass's routine decides when the boss goes up and moves
 * it to posJump. MarkHero stores and marks the landing spot; OnCreate ties Land to the event of
 * the descent clip, so the blow falls with the animation and not by a timer.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Leaps out of reach and comes down on a marked spot.</summary>
public abstract class BossJump(float seconds) : BossAttack(seconds), IObjectDestroyed
{
    public const float Radius = 4.5f;
    protected const float AirTime = 2;
    private const float ShakeTime = 0.5f;

    public string stateUp = "jumpUp";
    public string stateDown = "jumpDown";
    public required Template warningSource;
    public Template? landBreakObject;
    protected Vector2 posJump;
    protected Entity shadowObject = null!;
    protected Entity bloodObj = null!;
    protected Collider col = null!;

    public void ActiveCollision(bool value)
    {
        col.Enabled = value;
        bloodObj.SetActive(value);
        shadowObject.SetActive(value);
    }

    /// <summary>
    /// Without this a boss destroyed in mid-leap would keep its collider, blood and shadow switched
    /// off.
    /// </summary>
    public virtual void OnObjectDestroyed() => ActiveCollision(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        col = Require<Collider>();
        bloodObj = Entity.RequireInChildren<Blood>().Entity;
        shadowObject = Require<BossFigure>().shadow;
        skeleton.OnEventOf(stateDown, Land);
    }

    protected void MarkHero()
    {
        posJump = Hero.Position;
        PoolingManager.Spawn(warningSource, posJump);
    }

    protected virtual void Land()
    {
        CameraVibrate.Vibrate(ShakeTime);
        // Scaled by the radius that HitArea strikes, so the scar shows the true reach of the blow.
        PoolingManager.GetObjectPooled(landBreakObject, Position)?.SetScale(Radius);
        ActiveCollision(true);
        HitArea(new(Position, Radius, layerTarget));
    }
}
