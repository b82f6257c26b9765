namespace Swarmwake.Game.Run;

/// <summary>Switches the game between normal and double speed.</summary>
public sealed class ButtonSpeed : Component
{
    public bool x2;

    /// <summary>Its picture: 1 at double speed, 0 at normal.</summary>
    public ImageUI imageUI = null!;

    public bool X2
    {
        get => x2;
        set
        {
            x2 = value;
            imageUI.SetIndex(value ? 1 : 0);
            TimeGame.TimeSpeedGame = value ? 2 : 1;
        }
    }

    public void ChangeSpeed() => X2 = !X2;

    protected override void OnCreate()
    {
        imageUI = Require<ImageUI>();
        X2 = false;
    }
}
