/*
 * Rains meteors around her for the skill's time. IEAction plays the roar and passes IEMeteors to
 * IEFor with the time; IEMeteors loops without an end of its own, so it relies on being stopped
 * from outside. In each round it calls CallRocket twice, which spawns a meteor away from its
 * point, gives it the damage and fires it at the point.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Fiden roars, and meteors rain down all around her.</summary>
public sealed class Fiden_Skill : RoutineSkill<FidenData>
{
    private const int MeteorsAtOnce = 2;
    private const float Gap = 0.2f;
    private const float Reach = 8;
    private const float FallSpeed = 20;
    /// <summary>
    /// A meteor starts 5 across and 10 up from its point, so it has about 11.2 units to fall.
    /// </summary>
    private static readonly Vector2 Sky = new(5, 10);

    public required Template rocketSource;

    public void CallRocket(Vector2 pos, Vector2 offset, Action? callback = null)
    {
        var meteor = PoolingManager.Spawn<FidenMetoer>(rocketSource, pos + offset);
        meteor.damager = damager;
        meteor.Fire(pos, FallSpeed, callback);
    }

    protected override IEnumerator<Wait> IEAction()
    {
        // The method has no yield and is no iterator, so the roar plays when it is called and not
        // at the routine's first step.
        AudioManager.PlaySoundStatic("BABY ROAR 4");
        return IEFor(Stats.timeMainSkill, IEMeteors());
    }

    private IEnumerator<Wait> IEMeteors()
    {
        while (true)
        {
            for (var i = 0; i < MeteorsAtOnce; i++)
                CallRocket(Position + Rng.Game.Direction * Rng.Game.Range(0, Reach), Sky);
            yield return Wait.Seconds(Gap);
        }
    }
}
