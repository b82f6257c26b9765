using System.Diagnostics.CodeAnalysis;

namespace Swarmwake.Game.Weapons;

/// <summary>Finds only what the player can see, so that no strike is spent off the screen.</summary>
public abstract class OnScreenFinder : Base_FindTarget
{
    private Camera camView = null!;

    public override Vector2 posCheck => Position;
    public override float range => 10;

    public override bool AcceptTarget([NotNullWhen(true)] Entity? target) =>
        base.AcceptTarget(target) && IsInScreen(target.Position);

    public bool IsInScreen(Vector2 position)
    {
        var (offset, extents) = (Vector2.Abs(position - camView.Position), camView.View.Extents);
        return offset.X < extents.X && offset.Y < extents.Y;
    }

    protected override void OnStart() => camView = CameraManager.GetCamera("main");
}
