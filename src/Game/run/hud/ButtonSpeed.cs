namespace Swarmwake.Game.Run;

/// <summary>Switches the game between normal and double speed.</summary>
public sealed class ButtonSpeed : Component
{
    public bool X2
    {
        get;
        set
        {
            field = value;
            Require<ImageUI>().SetIndex(value ? 1 : 0);
            TimeGame.TimeSpeedGame = value ? 2 : 1;
        }
    }

    public void ChangeSpeed() => X2 = !X2;

    protected override void OnCreate() => X2 = false;
}
