namespace Swarmwake.Game.Menu;

/// <summary>Shows once the arena is open.</summary>
public sealed class ButtonArena : UIActivate
{
    public override bool activate => GameDatas.StageCurrent >= GameDatas.stageActivateArena;
}
