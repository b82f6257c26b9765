namespace Swarmwake.Game.Weapons;

/// <summary>Flies straight, hurting what it passes through, and bounces off the edges of the view.</summary>
public abstract class ViewBouncer : ContactHitter
{
    public float speed;
    public Vector2 direction;

    private Camera camView = null!;

    /// <summary>Also turns its up axis that way.</summary>
    public void SetDirection(Vector2 dir)
    {
        direction = dir;
        Entity.PointUp(dir);
    }

    public void DestroyDrill() => SwitchOff();

    protected override void OnStart() => camView = CameraManager.GetCamera("main");

    protected override void OnDisable() => CancelDelayed();

    protected override void OnUpdate()
    {
        var view = camView.View;
        var next = Position + direction * (speed * Time.Delta);
        var held = Vector2.Clamp(next, view.Min, view.Max);
        Position = held;

        // Always back into the view: an edge that moves may catch it again while it is already on its way in.
        var bounced = new Vector2(
            held.X == next.X ? direction.X : MathF.CopySign(direction.X, held.X - next.X),
            held.Y == next.Y ? direction.Y : MathF.CopySign(direction.Y, held.Y - next.Y)
        );
        if (bounced != direction)
            SetDirection(bounced);
    }

    protected override void OnHit(Collider victim) => ShowExplosion();
}
