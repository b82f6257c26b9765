namespace Swarmwake.Game.Menu;

/// <summary>Drifts the pattern of the image beside it, in real time.</summary>
public sealed class BackgroundSlide : Component
{
    /// <summary>Tiles a second.</summary>
    public Vector2 direction = new(0.04f, 0.04f);

    protected override void OnLateUpdate() => Require<ImageMaterial>().mainOffset += direction * Time.RealDelta;
}
