namespace Swarmwake.Game.Core;

/// <summary>Carries a point between the spaces of two registered cameras.</summary>
public static class PositionChanger
{
    /// <summary>The point that <paramref name="camTo"/> shows where <paramref name="camFrom"/> shows the given one.</summary>
    public static Vector2 Change(Vector2 position, string camFrom, string camTo) =>
        CameraManager.GetCamera(camTo).ScreenToWorld(CameraManager.GetCamera(camFrom).WorldToScreen(position));
}
