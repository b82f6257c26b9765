/*
 * Keeps two lists of audio players, one for sounds and one for music, and gives each request a
 * player that is neither playing nor paused, adding one when none is free. A key is looked up in
 * the dictionary that OnCreate fills, and the clip found there goes to PlaySound or PlayMusic.
 * PlayMusic also starts a routine that raises the new track while it lowers the others. The static
 * methods go through the live manager; without one nothing sounds, but volumes are still saved.
 */
namespace Swarmwake.Game.Core;

/// <summary>Plays sounds and music by key, on players that are reused. It lasts from launch to exit.</summary>
public sealed class AudioManager : SceneSingleton<AudioManager>
{
    private const double RepeatWindowSeconds = 0.1;

    private readonly Dictionary<string, AudioPackClip> dictionaryAudioClip = [];
    /// <summary>
    /// For each key, the real time from which it may start again. An entry is overwritten at the
    /// next accepted start, so there is at most one per key.
    /// </summary>
    private readonly Dictionary<string, double> soundsPlaying = [];
    private readonly List<AudioSource> listAudioSourceSound = [];
    private readonly List<AudioSource> listAudioSourceMusic = [];
    private Entity soundParent = null!;
    private Entity musicParent = null!;
    /// <summary>
    /// The player that the latest PlayMusic call chose. After a fade-out it holds no clip, which
    /// makes a second fade-out return early.
    /// </summary>
    private AudioSource? oldAudioSourceMusic;

    /// <summary>The sounds to offer; when left empty, everything that was baked.</summary>
    public List<AudioPackClip> listPackAudioClip = [];

    public static float VolumeSound
    {
        get => SavePrefs.GetFloat("VolumeSound", 1);
        set
        {
            InstanceOrNull?.listAudioSourceSound.ForEach(player => player.Volume = value);
            SavePrefs.SetFloat("VolumeSound", value);
        }
    }

    public static float VolumeMusic
    {
        get => SavePrefs.GetFloat("VolumeMusic", 0.3f);
        set
        {
            InstanceOrNull?.listAudioSourceMusic.ForEach(player => player.Volume = value);
            SavePrefs.SetFloat("VolumeMusic", value);
        }
    }

    private IEnumerable<AudioSource> Players => listAudioSourceSound.Concat(listAudioSourceMusic);

    public static void CreateInstance()
    {
        if (InstanceOrNull is null)
            PersistentService.Create("AudioManager-System", new AudioManager());
    }

    /// <summary>Unless it may overlap, a sound started within the last tenth of a second is refused. An empty key is silent.</summary>
    public static AudioSource? PlaySoundStatic(string? keyName, bool overlap = false)
    {
        if (InstanceOrNull is not { } audio || string.IsNullOrEmpty(keyName))
            return null;
        if (!overlap)
        {
            if (audio.soundsPlaying.TryGetValue(keyName, out var freeAt) && Time.RealNow < freeAt)
                return null;
            // Half a frame is taken off so that a repeat due after a tenth of a second isn't
            // refused over a tiny timing difference. At 60 frames a second the key is free after
            // about 0.092 s: the fifth frame (0.083 s) is refused and the sixth (0.1 s) plays.
            audio.soundsPlaying[keyName] = Time.RealNow + RepeatWindowSeconds - Time.RealDelta / 2;
        }
        return audio.Find(keyName) is { } pack ? PlaySoundStatic(pack) : null;
    }

    /// <summary>
    /// A pack passed in directly skips the repeat window, which is kept by key.
    /// </summary>
    public static AudioSource? PlaySoundStatic(AudioPackClip audioPackClip) =>
        InstanceOrNull?.PlaySound(audioPackClip.audioClip, audioPackClip.loop);

    /// <summary>
    /// An unknown key leaves the current music playing, whereas a null pack fades it out.
    /// </summary>
    public static void PlayMusicStatic(string keyName)
    {
        if (InstanceOrNull?.Find(keyName) is { } pack)
            PlayMusicStatic(pack);
        else
            Log.Info("Not exist key " + keyName);
    }

    /// <summary>No clip fades the music out.</summary>
    public static void PlayMusicStatic(AudioPackClip? audioPackClip) =>
        InstanceOrNull?.PlayMusic(audioPackClip?.audioClip, audioPackClip?.loop ?? false);

    public static void FadeOutMusic() => InstanceOrNull?.PlayMusic(null, loop: false);

    public static void Pause() => ForEachPlayer(player => player.Pause());

    public static void UnPause() => ForEachPlayer(player => player.UnPause());

    /// <summary>Frees the players that were left paused.</summary>
    public static void Clean() =>
        ForEachPlayer(player =>
        {
            if (!player.IsPlaying)
                player.Stop();
        });

    /// <summary>
    /// A looping clip then ends after its current pass instead of being cut off.
    /// </summary>
    public static void UnLoop() => ForEachPlayer(player => player.Loop = false);

    /// <summary>The sound of a key; an unknown key is noted for the lint.</summary>
    public AudioPackClip? Find(string keyName)
    {
        if (!dictionaryAudioClip.TryGetValue(keyName, out var pack))
            MissingContent.Report("sound", keyName);
        return pack;
    }

    public AudioSource PlaySound(AudioClip audioClip, bool loop, float volumeScale = 1) =>
        Play(listAudioSourceSound, soundParent, audioClip, loop, VolumeSound * volumeScale);

    /// <summary>Crossfades over one second of real time. Music that is already playing plays on.</summary>
    public void PlayMusic(AudioClip? audioClip, bool loop, float volumeScale = 1)
    {
        var old = oldAudioSourceMusic;
        // Asking again for the current track must not restart it, so only its loop flag is
        // updated. A track that has ended fails this test and starts afresh.
        if (old is not null && old.Clip == audioClip && (audioClip is null || old.IsPlaying || old.IsPaused))
        {
            // A scene change has cleared the flag.
            old.Loop = loop;
            return;
        }
        oldAudioSourceMusic = Play(listAudioSourceMusic, musicParent, audioClip, loop, VolumeMusic * volumeScale);
        // The earlier fade must end before the new one starts: left running, it would lower the
        // new track and finally stop it.
        StopAllRoutines();
        StartRoutine(IECrossfade(oldAudioSourceMusic));
    }

    protected override void OnCreate()
    {
        soundParent = Entity.AddChild("SoundParent");
        musicParent = Entity.AddChild("MusicParent");
        // The list has to be filled before this runs, because the keys are read from it only once.
        // Where two packs share a clip name, the first one keeps the key.
        if (listPackAudioClip.Count == 0)
            listPackAudioClip.AddRange(AudioClip.All.Select(clip => new AudioPackClip(clip, clip.Loops)));
        foreach (var pack in listPackAudioClip)
            if (!dictionaryAudioClip.TryAdd(pack.audioClip.Name, pack))
                Log.Info("Exist key " + pack.audioClip.Name);
        Scene.Unloaded += OnSceneChange;
    }

    protected override void OnDestroy() => Scene.Unloaded -= OnSceneChange;

    /// <summary>
    /// Music that is playing carries on into the next scene without its loop flag; if that scene
    /// asks for the same track, PlayMusic sets the flag again.
    /// </summary>
    private static void OnSceneChange()
    {
        Clean();
        UnLoop();
    }

    private static void ForEachPlayer(Action<AudioSource> action)
    {
        foreach (var player in InstanceOrNull?.Players ?? [])
            action(player);
    }

    private static AudioSource Play(List<AudioSource> players, Entity parent, AudioClip? clip, bool loop, float volume)
    {
        // Paused players are passed over because UnPause has to find their clips intact. The
        // player returned may serve another sound once this one ends, so its settings are written
        // afresh on each use.
        var player = players.Find(static player => !player.IsPlaying && !player.IsPaused);
        if (player is null)
            players.Add(player = parent.Add<AudioSource>());
        (player.Clip, player.Loop, player.Volume, player.Pitch) = (clip, loop, volume, 1);
        player.Play();
        return player;
    }

    // Every other track only ever gets quieter, so a change in the middle of a fade makes no jump.
    private IEnumerator<Wait> IECrossfade(AudioSource rising)
    {
        for (var level = 0f; ; level = MathF.Min(level + Time.RealDelta, 1))
        {
            // With the music volume at 0.3, a track caught at 0.12 by a new fade stays there until
            // the level passes 0.6, where (1 - level) * 0.3 drops below 0.12.
            foreach (var player in listAudioSourceMusic)
                player.Volume =
                    player == rising ? level * VolumeMusic : MathF.Min(player.Volume, (1 - level) * VolumeMusic);
            if (level >= 1)
                break;
            yield return Wait.NextFrame;
        }
        // Stopping the silent tracks frees their players for the next Play; otherwise the list
        // would grow with each change of music.
        foreach (var player in listAudioSourceMusic)
            if (player != rising)
                player.Stop();
    }
}
