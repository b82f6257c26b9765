namespace Swarmwake.Game.Core;

/// <summary>Plays a sound, by chance and after a delay, each time its entity is switched on.</summary>
public sealed class Sounder(string soundName) : Component
{
    public readonly string soundName = soundName;
    public float timeDelay;
    public int percentage = 100;

    public void Play()
    {
        if (Rng.Decor.Range(0, 100) < percentage)
            AudioManager.PlaySoundStatic(soundName);
    }

    protected override void OnEnable()
    {
        if (timeDelay <= 0)
        {
            Play();
            return;
        }
        CancelDelayed();
        Delay(timeDelay, Play);
    }
}
