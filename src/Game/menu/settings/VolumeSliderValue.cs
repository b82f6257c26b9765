namespace Swarmwake.Game.Menu;

/// <summary>Binds a slider to a volume, and shows it as a percentage on the label beside it.</summary>
public abstract class VolumeSliderValue(Slider slider) : Component
{
    public Label valueText => field ??= Require<Label>();

    protected abstract float Volume { get; set; }

    public void OnValueChanged(float value)
    {
        valueText.Text = $"{(int)(value * 100)}%";
        Volume = value;
    }

    protected override void OnStart()
    {
        OnValueChanged(slider.Value = Volume);
        slider.Changed += OnValueChanged;
    }
}
