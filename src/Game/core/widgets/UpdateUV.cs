namespace Swarmwake.Game.Core;

/// <summary>Scrolls the picture of the image or sprite beside it.</summary>
public sealed class UpdateUV : Component
{
    /// <summary>Tiles a second.</summary>
    public Vector2 offset;
    public bool unTimeScale;

    private Renderer ren = null!;

    protected override void OnCreate() => ren = Require<Renderer>();

    protected override void OnUpdate()
    {
        var step = offset * (unTimeScale ? Time.RealDelta : Time.Delta);
        (ren as Image)?.TextureOffset += step;
        (ren as SpriteRenderer)?.TextureOffset += step;
    }
}
