namespace Swarmwake.Game.Enemies;

/// <summary>How enemies play their attacks: the clip winds up, and its event is the moment that the attack lands.</summary>
public static class SkillClips
{
    public const string Skill = "skill";
    public const int Track = 1;
    public const float Fade = 0.2f;

    /// <summary>Plays a clip over the walk and frees the track after it. An empty name plays nothing.</summary>
    public static void PlayAttack(this Rig skeleton, string clip, int track, float fade)
    {
        if (clip.Length == 0)
            return;
        skeleton.Play(clip, loop: false, track);
        skeleton.QueueEmpty(track, fade);
    }

    public static void OnEventOf(this Rig skeleton, string clip, Action strike) =>
        skeleton.Event += raised =>
        {
            if (raised.Clip == clip)
                strike();
        };

    /// <summary>Rests, waits out any freeze and plays the attack, for as long as the enemy lives.</summary>
    public static IEnumerator<Wait> IERepeat(
        this Rig skeleton,
        string clip,
        int track,
        float fade,
        float rest,
        Func<bool> canAction
    )
    {
        while (true)
        {
            yield return Wait.Seconds(rest);
            yield return Wait.Until(canAction);
            skeleton.PlayAttack(clip, track, fade);
            yield return Wait.Seconds(skeleton.Length(clip));
        }
    }
}
