namespace Swarmwake.Game.Enemies;

/// <summary>The tracks of a boss's rig above idling and running. A clip cuts short only what plays on its own track.</summary>
public static class BossTracks
{
    public const int Attack = 1;

    /// <summary>Jumps, rolls and dying.</summary>
    public const int WholeBody = 2;

    /// <summary>The named states of the shared behaviours, which no other attack may interrupt.</summary>
    public const int States = 3;

    public static void PlayState(this Rig rig, string state) => rig.PlayOnce(state, States);
}
