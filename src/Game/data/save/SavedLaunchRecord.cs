namespace Swarmwake.Game.Data;

/// <summary>The save's answer to what the start screen and the launch reports read of it.</summary>
internal sealed class SavedLaunchRecord : ILaunchRecord
{
    public static readonly ILaunchRecord Instance = new SavedLaunchRecord();

    public int StageCurrent => GameDatas.StageCurrent;

    public int FirstOpen
    {
        get => GameDatas.FirstOpen;
        set => GameDatas.FirstOpen = value;
    }
}
