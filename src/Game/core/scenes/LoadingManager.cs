namespace Swarmwake.Game.Core;

/// <summary>Changes scene behind a door. The door opens by itself; its state "Close" raises the event "Load" once shut.</summary>
public sealed class LoadingManager : SceneSingleton<LoadingManager>
{
    public required Animator anim;
    public required Label tipText;

    private string? sceneName;

    /// <summary>Shown on the door. Every switch empties it.</summary>
    public static string tip { get; set; } = "";

    public static string sceneCurrent => Scene.Current?.Name ?? "";

    /// <summary>The door is closing: this scene is over and should begin nothing new.</summary>
    public static bool IsSwitching => InstanceOrNull?.sceneName is not null;

    /// <summary>Asked again before the door has shut, only the last scene named is loaded.</summary>
    public static void LoadScene(string sceneName)
    {
        var manager = Instance;
        manager.tipText.Text = tip = "";
        Time.Scale = 1;
        manager.sceneName = sceneName;
        manager.Entity.SetActive(true);
        manager.anim.Play("Close");
        AudioManager.PlaySoundStatic("door_close");
        AudioManager.FadeOutMusic();
    }

    public static void Reload()
    {
        // Or the menu would take the player back to the board of the last mode played.
        if (sceneCurrent == "GameMenu")
            GameSetup.gameMode = GameMode.normal;
        LoadScene(sceneCurrent);
    }

    public void Load()
    {
        if (sceneName is not null)
            Scene.Load(sceneName);
    }

    protected override void OnCreate()
    {
        anim.RealTime = true;
        anim.On(nameof(Load), Load);
    }

    protected override void OnStart()
    {
        tipText.Text = tip;
        Attribution.SendSceneStart();
    }
}
