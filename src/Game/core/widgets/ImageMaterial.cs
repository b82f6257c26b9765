namespace Swarmwake.Game.Core;

/// <summary>Reads and writes the <see cref="MaterialValues"/> of the image beside it.</summary>
public sealed class ImageMaterial : Component
{
    /// <summary>The image beside it, found on first use.</summary>
    public Image i => field ??= Require<Image>();

    public Vector2 mainOffset
    {
        get => i.TextureOffset;
        set => i.TextureOffset = value;
    }

    public void SetFloat(string nameID, float value) => i.SetValue(nameID, value);

    public float GetFloat(string nameID) => i.GetValue(nameID);

    /// <summary>The shader has one colour, the tint.</summary>
    public void SetColor(Color color) => i.Color = color;
}
