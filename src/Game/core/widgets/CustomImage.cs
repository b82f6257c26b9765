/*
 * Keeps a grey and a brightness value in fields and passes them by name to MaterialValues, which
 * writes them to the image.
 */
namespace Swarmwake.Game.Core;

/// <summary>An image that can be greyed, darkened or brightened.</summary>
public sealed class CustomImage : Image
{
    public string idGray = MaterialValues.Grey;
    public string idBrightness = MaterialValues.Brightness;
    public float grayValue;
    public float brightnessValue = 1;

    public void SetGrayScale(float value) => SetFloat(idGray, grayValue = value);

    public void SetBrightness(float value) => SetFloat(idBrightness, brightnessValue = value);

    public void SetFloat(string name, float value) => this.SetValue(name, value);

    /// <summary>
    /// Writes both fields again, so values assigned straight to them take effect here.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        SetGrayScale(grayValue);
        SetBrightness(brightnessValue);
    }
}
