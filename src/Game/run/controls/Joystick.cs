namespace Swarmwake.Game.Run;

/// <summary>
/// The floating stick. A press on the free screen puts it under the finger, and it glides after a finger that runs
/// far. The arrow keys and WASD push it where it rests.
/// </summary>
public sealed class Joystick : SceneSingleton<Joystick>
{
    private const int Free = -1;
    private const int Mouse = 0;
    private const float DeadZone = 0.05f;
    private const float GlideRate = 10;
    private const float RestingAlpha = 0.45f;

    /// <summary>The stick lies over the fight, so even in use it lets enemies and shots show through.</summary>
    private const float HeldAlpha = 0.65f;

    /// <summary>A press on the interface of these layers is not meant for the stick.</summary>
    public LayerMask layerBlock = Layer.Named("UI");

    public required Entity handler;
    public required Entity arrow;

    /// <summary>How far the knob may leave the centre.</summary>
    public float radius = 1.8f;

    /// <summary>How much farther the finger may go before the stick follows it.</summary>
    public float radiusExtent = 2;

    /// <summary>The margin that the stick keeps from the screen's edges as it glides.</summary>
    public Vector2 extents = new(3);

    private Camera camView = null!;
    private Vector2 root;
    private int pointerID = Free;

    /// <summary>The knob's offset from the centre.</summary>
    public Vector2 directionReal =>
        handler.LocalPosition / Screen.PixelsPerUnit is var offset && offset.Length() >= DeadZone ? offset : default;

    /// <summary>Of length 1, or zero.</summary>
    public Vector2 direction => directionReal.Normalized();

    private static Vector2 KeyDirection =>
        new Vector2(Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left), Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down));

    public static void Build(Entity stick)
    {
        stick.At(0, -660);
        stick.Add<UiGroup>();
        stick.Add(new SpriteRenderer("run/hud/stick_base"));
        stick.Add(new Rect { BlocksPointer = true }).Size = new Vector2(336);
        stick.Add(
            new Joystick
            {
                arrow = stick.AddChild("Arrow").Add(new SpriteRenderer("run/hud/stick_arrow")).Entity,
                handler = stick.AddChild("Knob").Add(new SpriteRenderer("run/hud/stick_knob")).Entity,
            }
        );
    }

    public void SetActive(bool value)
    {
        Release();
        Entity.SetActive(value);
    }

    public Vector2 GetPosInBound(Vector2 point) => camView.View.Confine(point, extents);

    protected override void OnCreate()
    {
        (camView, root) = (CameraManager.GetCamera("ui"), Position);
        Release();
    }

    protected override void OnUpdate()
    {
        var finger = camView.ScreenToWorld(Input.PointerPosition);
        if (pointerID == Free && Input.PointerWentDown && IsFreeAt(Input.PointerPosition))
            (pointerID, Position) = (Mouse, finger);
        // Losing the window's focus also lifts the pointer.
        if (pointerID == Mouse && !Input.PointerIsDown)
            Release();

        if (pointerID == Mouse)
            Drag(finger);
        else
            Push(KeyDirection.Normalized() * radius);
    }

    private static int Axis(Key letter, Key arrowKey) => Input.IsHeld(letter) || Input.IsHeld(arrowKey) ? 1 : 0;

    private bool IsFreeAt(Vector2 screenPoint) =>
        HitTest.Top(screenPoint) is not { } top || top.IsWithin(Entity) || !layerBlock.Contains(top);

    private void Release()
    {
        (pointerID, Position) = (Free, root);
        Push(Vector2.Zero);
    }

    private void Drag(Vector2 finger)
    {
        Push(Planar.MoveTowards(Vector2.Zero, finger - Position, radius));
        var leash = radius + radiusExtent;
        if (Position.DistanceTo(finger) < leash)
            return;
        var target = GetPosInBound(finger + finger.DirectionTo(Position) * leash);
        Position = Planar.Lerp(Position, target, Time.RealDelta * GlideRate);
    }

    private void Push(Vector2 offset)
    {
        handler.LocalPosition = offset * Screen.PixelsPerUnit;
        var isPushed = direction != Vector2.Zero;
        arrow.SetActive(isPushed);
        arrow.LocalRotation = direction.Angle() - 90;
        Require<UiGroup>().Alpha = isPushed || pointerID != Free ? HeldAlpha : RestingAlpha;
    }
}
