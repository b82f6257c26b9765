namespace Swarmwake.Game.Core;

/// <summary>Switches the image beside it among a list of looks.</summary>
public sealed class ImageUI : Component
{
    /// <summary>Also sizes the image to each sprite.</summary>
    public bool updateImage = true;
    public Sprite[] sprs = [];

    public Image image => field ??= Require<Image>();

    public void SetIndex(int index)
    {
        image.Sprite = sprs[index];
        if (updateImage)
            image.SetNativeSize();
    }
}
