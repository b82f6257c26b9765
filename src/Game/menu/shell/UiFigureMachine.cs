namespace Swarmwake.Game.Menu;

/// <summary>Has the figure beside it make its entrance, and then idle, whenever it is shown.</summary>
public sealed class UiFigureMachine : Component
{
    public string stateAppear = "appear";
    public string stateIdle = "idle";

    public void Appear()
    {
        var figure = Require<Rig>();
        figure.Play(stateAppear);
        figure.Queue(stateIdle, loop: true);
    }

    protected override void OnEnable() => Appear();
}
