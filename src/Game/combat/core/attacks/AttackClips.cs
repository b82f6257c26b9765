namespace Swarmwake.Game.Combat;

/// <summary>How fighters play their attacks: the clip winds up, and its event is the moment that the attack lands.</summary>
public static class AttackClips
{
    private const float AllyFadeSeconds = 0.2f;

    /// <summary>For drones, vehicles and turrets: frees the track once the clip's own length has passed, whatever its speed.</summary>
    public static void Perform(this Rig rig, string clip, int track, float speed = 1)
    {
        rig.Play(clip, loop: false, track, speed);
        rig.QueueEmpty(track, AllyFadeSeconds, delay: rig.Length(clip));
    }

    /// <summary>Plays a clip over the walk and then frees its track. Gives the wait for the clip's length.</summary>
    public static Wait PlayThrough(this Rig rig, string clip, int track, float fade = 0)
    {
        rig.Play(clip, loop: false, track);
        rig.QueueEmpty(track, fade);
        return Wait.Seconds(rig.Length(clip));
    }

    /// <summary>Calls back at each event of a clip, or only at those of one name.</summary>
    public static void OnEventOf(this Rig rig, string clip, Action action, string? eventName = null) =>
        rig.Event += raised =>
        {
            if (raised.Clip == clip && (eventName is null || raised.Name == eventName))
                action();
        };
}
