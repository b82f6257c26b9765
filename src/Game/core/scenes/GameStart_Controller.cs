namespace Swarmwake.Game.Core;

/// <summary>The start button: a new player goes straight into the first stage, anyone else to the menu.</summary>
public sealed class GameStart_Controller : Component
{
    public void Continue()
    {
        if (ILaunchRecord.Saved.StageCurrent > 1)
        {
            LoadingManager.LoadScene("GameMenu");
            return;
        }
        GameSetup.gameMode = GameMode.normal;
        GameSetup.stageSelected = 1;
        GameSetup.gameLevel = GameLevel.normal;
        LoadingManager.LoadScene("GamePlay");
    }

    protected override void OnStart() => AudioManager.PlayMusicStatic("menu_soundTrack");
}
