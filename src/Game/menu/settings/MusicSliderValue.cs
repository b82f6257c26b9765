/*
 * Plugs AudioManager.VolumeMusic into VolumeSliderValue, which reads it at start and writes slider
 * changes back.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The music's volume.</summary>
public sealed class MusicSliderValue(Slider slider) : VolumeSliderValue(slider)
{
    protected override float Volume
    {
        get => AudioManager.VolumeMusic;
        set => AudioManager.VolumeMusic = value;
    }
}
