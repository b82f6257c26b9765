namespace Swarmwake.Game.Core;

/// <summary>Lets the animator beside it play sounds: the event "PlaySound rank_up" plays "rank_up".</summary>
public sealed class AnimationSounder : Component
{
    private const string Prefix = nameof(PlaySound) + " ";

    /// <summary>The name of the event that plays a sound.</summary>
    public static string EventFor(string soundName) => Prefix + soundName;

    public void PlaySound(string soundName) => AudioManager.PlaySoundStatic(soundName);

    protected override void OnCreate() =>
        Require<Animator>().Event += name =>
        {
            if (name.StartsWith(Prefix, StringComparison.Ordinal))
                PlaySound(name[Prefix.Length..]);
        };
}
