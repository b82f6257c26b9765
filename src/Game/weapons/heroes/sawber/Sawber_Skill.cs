/*
 * Throws a ring of countSawMainSkill saws every half second while the skill lasts. IEAction passes
 * IERings to IEFor with the skill's time, and each saw gets its layers and damage before it is
 * fired.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Sawber throws ring after ring of saws, which fly out and come back to him.</summary>
public sealed class Sawber_Skill : RoutineSkill<SawberData>
{
    private const float RingGap = 0.5f;
    private const float Reach = 5;
    private const float RadiansPerSecond = 5;

    public required Template sawSource;

    protected override IEnumerator<Wait> IEAction() => IEFor(Stats.timeMainSkill, IERings());

    private IEnumerator<Wait> IERings()
    {
        var angle = 0f;
        // The loop has no end of its own and relies on IEFor to stop it.
        while (true)
        {
            angle += RadiansPerSecond * Time.Delta;
            for (var i = 0; i < Stats.countSawMainSkill; i++)
            {
                var saw = PoolingManager.Spawn<SawBumerang>(sawSource, Position);
                (saw.layerTarget, saw.damager) = (layerTarget, damager);
                saw.Fire(Entity, Position + Spread.Around(i, Stats.countSawMainSkill, angle) * Reach);
            }
            yield return Wait.Seconds(RingGap);
        }
    }
}
