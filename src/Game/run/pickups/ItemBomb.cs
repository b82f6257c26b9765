namespace Swarmwake.Game.Run;

/// <summary>Strikes every enemy on the screen.</summary>
public sealed class ItemBomb : Item
{
    public required LayerMask layerTarget;

    /// <summary>The camera whose view the blast fills, taken when the bomb starts.</summary>
    public Camera camView = null!;

    public Damager damager => ScreenBomb.Damager(this);

    public bool IsInScreen(Vector2 point) => ScreenBomb.IsInScreen(camView, point);

    public override void Use() => ScreenBomb.Explode(Position, layerTarget, camView, () => damager);

    protected override void OnStart() => camView = CameraManager.GetCamera("main");
}
