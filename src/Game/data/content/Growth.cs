namespace Swarmwake.Game.Data;

/// <summary>The rule by which nearly every stat grows. The drones' classes in combat scale their skills by it too.</summary>
public static class Growth
{
    /// <summary>A factor that is 1 at level 1 and gains <paramref name="step"/> with each level after it.</summary>
    public static float At(int level, float step) => 1 + step * (level - 1);
}
