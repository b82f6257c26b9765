namespace Swarmwake.Game.Core;

/// <summary>Sounds the clicks of the button or toggle beside it. A toggle that code switches stays silent.</summary>
public sealed class ButtonSounds : Component
{
    public string soundName = "click_ui";

    public void OnClick() => AudioManager.PlaySoundStatic(soundName);

    protected override void OnCreate() => Get<Button>()?.Clicked += OnClick;
}
