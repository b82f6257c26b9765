namespace Swarmwake.Game.Enemies;

/// <summary>Marks the hero's spot, then dashes so that the hammer comes down on it.</summary>
public sealed class Boss1_AttackArea() : BossSlam(seconds: 5, sound: "boss1_attack2")
{
    public const float WarningTime = 1.5f;
    private const float DashFactor = 8;
    private const float RotateRate = 5;
    private const float ShakeTime = 1;

    public Template warningObject = null!;
    private readonly HeldWarning warning = new();
    private Vector2 posMove;
    private Vector2 markedSpot;
    private bool rotate;

    public override float range => 3.5f;

    public void FreeWarning() => warning.Free();

    public override void OnObjectDestroyed()
    {
        base.OnObjectDestroyed();
        FreeWarning();
    }

    // The mark lies straight beyond the dash's end, and still gives a direction when the giant need not move at all.
    protected override void OnUpdate()
    {
        if (rotate)
            Turn(body, markedSpot - Position, RotateRate);
    }

    protected override IEnumerator<Wait> IEAction()
    {
        markedSpot = Hero.Position;
        posMove = ApproachPoint(Position.DistanceTo(posCheck));
        warning.Show(warningObject, markedSpot).SetScale(range);
        rotate = true;
        yield return Wait.Seconds(WarningTime);
        rotate = false;
        AudioManager.PlaySoundStatic("boss1_attack1");
        WindUp();
        movement.SetDestination(posMove, speedUp: DashFactor);
        yield return Wait.Until(() => !movement.isMoving);
        FreeWarning();
    }

    protected override void Strike()
    {
        base.Strike();
        CameraVibrate.Vibrate(ShakeTime);
    }
}
