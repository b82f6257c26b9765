namespace Swarmwake.Game.Core;

/// <summary>Reads and writes the <see cref="MaterialValues"/> of the image beside it.</summary>
public sealed class ImageMaterial : Component
{
    public Vector2 mainOffset
    {
        get => Image.TextureOffset;
        set => Image.TextureOffset = value;
    }

    private Image Image => field ??= Require<Image>();

    public void SetFloat(string nameID, float value) => Image.SetValue(nameID, value);

    public float GetFloat(string nameID) => Image.GetValue(nameID);

    /// <summary>The shader has one colour, the tint.</summary>
    public void SetColor(Color color) => Image.Color = color;
}
