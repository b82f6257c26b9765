namespace Swarmwake.Game.Run;

/// <summary>Switches auto-play, in which the hero wanders by itself. Taking the stick switches it off.</summary>
public sealed class ButtonAuto : Component
{
    private const int FirstStage = 5;
    private const float StickPush = 0.6f;

    public bool active;

    /// <summary>Its picture: 1 on, 0 off.</summary>
    public ImageUI imageUI = null!;

    public bool Active
    {
        get => active;
        set
        {
            GamePlay_Controller.Instance.autoControl = active = value;
            imageUI.SetIndex(value ? 1 : 0);
        }
    }

    public void Change() => Active = !Active;

    protected override void OnCreate() => imageUI = Require<ImageUI>();

    protected override void OnStart()
    {
        Active = false;
        Entity.SetActive(!ModeDefinition.Current.IsCampaign || GameSetup.stageSelected >= FirstStage);
    }

    protected override void OnUpdate()
    {
        if (Active && Joystick.Instance.directionReal.Length() > StickPush)
            Active = false;
    }
}
