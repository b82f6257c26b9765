namespace Swarmwake.Game.Menu;

/// <summary>The volume of the sound effects.</summary>
public sealed class SoundSliderValue(Slider slider) : VolumeSliderValue(slider)
{
    protected override float Volume
    {
        get => AudioManager.VolumeSound;
        set => AudioManager.VolumeSound = value;
    }
}
