namespace Swarmwake.Game.Run;

/// <summary>
/// Holds a run together: its music, its end, and the rule that the game stands still while any board is open. Every
/// board of a run is opened and closed through here.
/// </summary>
public sealed partial class GamePlay_Controller : SceneSingleton<GamePlay_Controller>
{
    private const float SilenceBetweenTracks = 10;

    public required string[] soundTracks;

    /// <summary>The red rim shown when the hero is hurt. It hides itself.</summary>
    public required Entity warningScreenObj;

    /// <summary>The surfboard's speed step, kept here so that it outlives a hero.</summary>
    public float percentSpeed;

    public bool endGame;
    public bool autoControl;

    private Routine soundTrackCoroutine;

    /// <summary>The run moves again while the door closes; nothing that happens then may count.</summary>
    private static bool IsLeaving => LoadingManager.IsSwitching;

    public void OpenBoard(string boardName) => OpenAndReturnBoard(boardName);

    /// <summary>Pauses and opens a board. Gives nothing once the player is leaving the scene.</summary>
    public Entity? OpenAndReturnBoard(string boardName)
    {
        if (IsLeaving)
            return null;
        TimeGame.TimeScalePauseGame = 0;
        return Board_UIs.Instance.OpenAndReturnBoard(boardName);
    }

    /// <summary>Opens a board and gives its component: by default the board that is named after that class.</summary>
    public T? Open<T>(string? boardName = null)
        where T : class, IBoard => OpenAndReturnBoard(boardName ?? typeof(T).Name)?.Require<T>();

    public void CloseBoard(string boardName)
    {
        Board_UIs.Instance.CloseBoard(boardName);
        TimeGame.TimeScalePauseGame = endGame || Board_UIs.Instance.IsBoardOpening() ? 0 : 1;
    }

    public void PlaySoundTrack(bool boss)
    {
        soundTrackCoroutine.Stop();
        if (boss)
            AudioManager.PlayMusicStatic("game_soundTrack_boss");
        else
            soundTrackCoroutine = StartRoutine(IESoundTrack());
    }

    public void CallWarningScreen() => warningScreenObj.SetActive(true);

    public void Undead() => GamePlay_LoadCharacter.Instance.hero.Require<Hero_TakeDamage>().isUnDead ^= true;

    public void SpeedUpX3() => TimeGame.TimeSpeedGame = TimeGame.TimeSpeedGame == 5 ? 1 : 5;

    public void SpeedUpX2() => TimeGame.TimeSpeedGame = TimeGame.TimeSpeedGame > 1 ? 1 : 1.5f;

    protected override void OnCreate() => EquipmentValues.CaculateData();

    protected override void OnStart()
    {
        // The menu may have stood open over midnight, and a reset after this run would wipe what it earns.
        QuestData.CheckAll();
        PlaySoundTrack(boss: false);
        if (!ModeDefinition.Current.IsCampaign)
            return;
        if (GameSetup.gameLevel == GameLevel.normal)
            GameAnalytics.LogEventPlayGame(GameSetup.stageSelected);
        else
            Open<BoardDescribeLevel>()?.Setup(DescribeDifficulty());
    }

    /// <summary>Each difficulty adds its rule to those of the easier ones.</summary>
    private static string DescribeDifficulty() =>
        string.Join(
            '\n',
            Enum.GetValues<GameLevel>()
                .Where(level => level <= GameSetup.gameLevel)
                .Select(level => $"* {LanguageManager.GetText($"describe_{level}")}")
        );

    private IEnumerator<Wait> IESoundTrack()
    {
        while (true)
        {
            var track = Rng.Decor.Pick(soundTracks);
            AudioManager.PlayMusicStatic(track);
            var length = AudioManager.InstanceOrNull?.Find(track)?.audioClip.Length ?? 0;
            yield return Wait.Seconds(length + SilenceBetweenTracks);
        }
    }
}
