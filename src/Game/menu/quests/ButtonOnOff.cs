namespace Swarmwake.Game.Menu;

/// <summary>Has the button beside it show something at one click and hide it at the next.</summary>
public sealed class ButtonOnOff : Component
{
    public required Entity iconOnOff;

    public void Activate() => iconOnOff.SetActive(!iconOnOff.ActiveSelf);

    protected override void OnCreate() => Require<Button>().Clicked += Activate;
}
