namespace Swarmwake.Game.Combat;

/// <summary>The clips that drones, vehicles and turrets act through. Each carries one event, the moment of the deed.</summary>
public static class AllyClips
{
    private const float FadeSeconds = 0.2f;

    /// <summary>Plays a clip over the others, and frees its track once the clip's own length has passed.</summary>
    public static void Perform(this Rig rig, string clip, int track, float speed = 1)
    {
        rig.Play(clip, loop: false, track, speed);
        rig.QueueEmpty(track, FadeSeconds, delay: rig.Length(clip));
    }
}
