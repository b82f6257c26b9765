namespace Swarmwake.Game.Enemies;

/// <summary>Leaves a harmful patch for each unit that the boss travels, and renews the one it stands on.</summary>
public abstract class BossTrail : BossBehaviour
{
    private const float Spacing = 1;

    private Vector2 pointCurrent;
    private float t;

    protected BossTrail() => damage = 0;

    public static float timePoison => 15;
    public static float sizePoison => 1;

    protected abstract Template Patch { get; }

    protected override void OnUpdate()
    {
        if (Position.DistanceTo(pointCurrent) > Spacing || t > timePoison)
        {
            (t, pointCurrent) = (0, Position);
            var patch = Arm<Burn>(Patch, Position);
            patch.Range = sizePoison;
            patch.timeLife = timePoison;
            patch.Action();
        }
        t += Time.Delta;
    }
}
