namespace Swarmwake.Game.Enemies;

/// <summary>The tracks of a boss's rig above idling and running. A clip cuts short only what plays on its own track.</summary>
public static class BossTracks
{
    public const int Attack = 1;

    /// <summary>Jumps, rolls and dying.</summary>
    public const int WholeBody = 2;

    /// <summary>The named states of the shared behaviours, which no other attack may interrupt.</summary>
    public const int States = 3;

    /// <summary>Plays a clip once and then frees its track. Gives the wait for the clip's length.</summary>
    public static Wait PlayThrough(this Rig rig, string clip, int track, float fade = 0)
    {
        rig.Play(clip, loop: false, track);
        rig.QueueEmpty(track, fade);
        return Wait.Seconds(rig.Length(clip));
    }

    public static void PlayState(this Rig rig, string state) => rig.PlayOnce(state, States);

    /// <summary>Calls back at each event of a clip, or only at those of one name.</summary>
    public static void On(this Rig rig, string clip, Action action, string? eventName = null) =>
        rig.Event += raised =>
        {
            if (raised.Clip == clip && (eventName is null || raised.Name == eventName))
                action();
        };
}
