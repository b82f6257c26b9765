namespace Swarmwake.Game.Enemies;

/// <summary>The clip of an ordinary enemy's special attack, and the beat on which the timed ones play it.</summary>
public static class SkillClips
{
    public const string Skill = "skill";
    public const int Track = 1;
    public const float Fade = 0.2f;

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
            yield return skeleton.PlayThrough(clip, track, fade);
        }
    }
}
