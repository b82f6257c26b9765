namespace Swarmwake.Game.Run;

/// <summary>
/// Fades the column of side buttons while foes or a boss pass under it, so that nothing hides behind it. The buttons
/// stay where they are and still take presses.
/// </summary>
public sealed class ColumnGivesWay : Component
{
    /// <summary>The column's opacity with a foe under it.</summary>
    public const float Faded = 0.45f;

    private const int FramesBetweenLooks = 4;
    private const float FadeRate = 6;

    /// <summary>How far round a foe's place, in units, its figure reaches: mostly upwards, from its feet.</summary>
    private static readonly Bounds Figure = new(new(-0.5f, -0.5f), new(0.5f, 1.2f));

    private UiGroup group = null!;
    private Rect rect = null!;
    private bool covers;

    protected override void OnCreate() => (group, rect) = (Entity.GetOrAdd<UiGroup>(), Require<Rect>());

    protected override void OnLateUpdate()
    {
        if (Time.Frame % FramesBetweenLooks == 0)
            covers = CoversAFoe();
        var wanted = covers ? Faded : 1;
        group.Alpha = Planar.MoveTowards(group.Alpha, wanted, FadeRate * Time.RealDelta);
    }

    private bool CoversAFoe()
    {
        if (Camera.Main is not { } camera || GamePlay_SpawnEnemies.InstanceOrNull is not { } waves)
            return false;
        var screen = rect.ScreenBounds;
        var area = Bounds.Of(camera.ScreenToWorld(screen.Min), camera.ScreenToWorld(screen.Max));
        area = new Bounds(area.Min - Figure.Max, area.Max - Figure.Min);
        foreach (var foe in waves.enemiesActivate)
            if (foe.IsActive && area.Contains(foe.Position))
                return true;
        return false;
    }
}
