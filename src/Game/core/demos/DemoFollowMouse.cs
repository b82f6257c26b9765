namespace Swarmwake.Game.Core;

/// <summary>Keeps its entity under the pointer.</summary>
public sealed class DemoFollowMouse : Component
{
    protected override void OnUpdate() =>
        Position = Camera.Main?.ScreenToWorld(Input.PointerPosition) ?? Input.PointerPosition / Screen.PixelsPerUnit;
}
