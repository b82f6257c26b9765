namespace Swarmwake.Game.Combat;

/// <summary>
/// Moves the hero in play. It always goes at full speed along its facing, which curves towards the stick, and it
/// never leaves the map.
/// </summary>
public sealed class Hero_Motor : Component
{
    private const float CenterRadius = 0.5f;
    private const int VoiceChancePercent = 40;

    /// <summary>An unseen pivot whose up axis is the way the hero faces.</summary>
    public required Entity tankObj;

    /// <summary>The marker on the ground that shows the facing.</summary>
    public required Entity directionObj;

    public float speed = 5;
    public float speedRotate = 1;
    public float speedMultiply = 1;

    /// <summary>How far the hero keeps from the map's edges.</summary>
    public Vector2 extents = Vector2.One;

    /// <summary>The first hero of a run walks in before it obeys the player.</summary>
    public bool moveToCenter;

    private Vector2 directionCurrent;
    private Bounds bounds;
    private Body rig = null!;
    private string[] voices = [];
    private float tAutoMove;
    private Vector2 directionAuto;

    public float Speed => speedMultiply * speed * (1 + EquipmentValues.current.percentageMovement / 100);

    /// <summary>Where the player is steering.</summary>
    public Vector2 direction => RunHooks.Current.StickDirection;

    public bool isMoving => directionCurrent != Vector2.Zero;
    public float currentRotation => tankObj.Rotation;
    public Vector2 activateDirection => tankObj.Up;

    /// <summary>Raises the speed for the rest of this hero's time; each call compounds on the last.</summary>
    public void SetSpeed(float percen) => speed += speed * percen / 100;

    protected override void OnCreate() => rig = Require<Body>();

    protected override void OnStart() =>
        (bounds, voices) = (RunHooks.Current.MapBounds, Require<Hero_Data>().database.voices);

    protected override void OnUpdate()
    {
        if (moveToCenter)
        {
            WalkIn();
            return;
        }
        SpeakOnTouch();
        if (RunHooks.Current.IsAutoControl)
            AutoMove();
        else
            MoveDirection(direction);
    }

    private static float FacingOf(Vector2 heading) => heading.Angle() - 90;

    private void WalkIn()
    {
        moveToCenter = Position.Length() > CenterRadius;
        if (!moveToCenter)
            return;
        // Facing the centre outright: a hero who had to turn towards it might circle it for ever.
        var heading = -Position.Normalized();
        tankObj.LocalRotation = FacingOf(heading);
        MoveDirection(heading);
    }

    private void SpeakOnTouch()
    {
        if (!PhaseInput.IsTouchDown() || PhaseInput.IsPointerOverUi())
            return;
        if (Rng.Decor.Range(0, 100) < VoiceChancePercent && GameDatas.IsVoice && voices.Length > 0)
            AudioManager.PlaySoundStatic(Rng.Decor.Pick(voices));
    }

    private void AutoMove()
    {
        if (tAutoMove <= 0)
            CaculateDirection();
        tAutoMove -= Time.Delta;
        MoveDirection(directionAuto);
    }

    private void CaculateDirection() => (directionAuto, tAutoMove) = (Rng.Game.Direction, Rng.Game.Range(2f, 4f));

    private void MoveDirection(Vector2 heading)
    {
        directionCurrent = heading;
        if (!isMoving || Time.Delta == 0)
            return;
        rig.MovePosition(GetPosInBound(Position + tankObj.Up * Speed * Time.Delta));
        tankObj.LocalRotation = Nlerp(tankObj.LocalRotation, FacingOf(heading), speedRotate * Time.Delta);
        directionObj.LocalRotation = tankObj.LocalRotation;
    }

    private Vector2 GetPosInBound(Vector2 pos) => bounds.Confine(pos, extents);

    /// <summary>
    /// Blends two turns as rotations rather than as angles: each is the unit pair (cos, sin) of its half angle, the
    /// pairs are mixed by the fraction and the mix is read back as a turn. A small turn goes as an angle blend would;
    /// a wide one starts slower, as the mix of two nearly opposite rotations barely leaves the first.
    /// </summary>
    /// <returns>The turn in degrees; the short way round, and exactly the target at a fraction of 1.</returns>
    public static float Nlerp(float fromDegrees, float toDegrees, float fraction)
    {
        var t = Planar.Clamp01(fraction);
        if (t >= 1)
            return toDegrees;
        var from = Planar.Direction(fromDegrees / 2);
        var to = Planar.Direction(toDegrees / 2);
        // A rotation and its negative are the same turn; taking the nearer one turns the short way.
        if (Vector2.Dot(from, to) < 0)
            to = -to;
        var mixed = from * (1 - t) + to * t;
        return fromDegrees + 2 * Planar.DeltaAngle(fromDegrees / 2, mixed.Angle());
    }
}
