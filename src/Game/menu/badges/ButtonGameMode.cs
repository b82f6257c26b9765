namespace Swarmwake.Game.Menu;

/// <summary>Shows from a stage on.</summary>
public sealed class ButtonGameMode : UIActivate
{
    public int stageRequire;

    public override bool activate => GameDatas.StageCurrent >= stageRequire;
}
