namespace Swarmwake.Game.Weapons;

/// <summary>An orb that darts back and forth, hurting what it passes through, and then bursts.</summary>
public sealed class PlasmaProjectTile : ContactHitter
{
    private const float LegLength = 6;
    private const float TurnRadians = 10;
    private const float VanishSeconds = 0.1f;
    private static readonly Vector2 ShadowOffset = new(0.25f, -0.25f);

    public Entity shadow = null!;
    public ParticleSystem orb = null!;

    /// <summary>The burst at its launch, at each turn and at its end.</summary>
    public Template orbExplosion = null!;

    /// <summary>The effect of a hit.</summary>
    public Template explosion = null!;
    public PointerMovement pointerMovement = null!;

    /// <summary>Legs flown, and legs allowed.</summary>
    public int countMoving;
    public float limitMoving;

    /// <summary>The way it flies, in radians.</summary>
    public float angelDirection;

    public void Fire(float angle, float limit)
    {
        (angelDirection, limitMoving) = (angle, limit);
        Entity.Rotation = float.RadiansToDegrees(angle);
        shadow.Position = Position + ShadowOffset;
        PoolingManager.Spawn(orbExplosion, Position);
        SetFire(Entity.Right);
    }

    public void SetFire(Vector2 direction) =>
        pointerMovement.SetDestination(Position + LegLength * direction, SetupNewDestination);

    public void SetupNewDestination()
    {
        var turn = countMoving++ % 2 == 0 ? TurnRadians : -TurnRadians;
        if (countMoving >= limitMoving)
            Explosive();
        else
            Fire(angelDirection + turn, limitMoving);
    }

    public void Explosive()
    {
        pointerMovement.Stop();
        countMoving = 0;
        PoolingManager.Spawn(orbExplosion, Position);
        orb.Stop();
        Delay(VanishSeconds, DisableFX);
    }

    public void DisableFX() => SwitchOff();

    protected override void OnCreate() => pointerMovement = Require<PointerMovement>();

    protected override void OnHit(Collider victim) => PoolingManager.Spawn(explosion, Position);
}
