namespace Swarmwake.Game.Core;

/// <summary>Shows a sprite at its native size.</summary>
public sealed class ImageSprite : Component
{
    public required Image image;

    public void Setup(Sprite icon)
    {
        image.Sprite = icon;
        image.SetNativeSize();
    }
}
