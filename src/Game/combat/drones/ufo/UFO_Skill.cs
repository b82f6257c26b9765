/*
 * Each cast spawns the squadron at random points and sends each saucer on its own sortie.
 */
namespace Swarmwake.Game.Combat;

/// <summary>Calls in a squadron of saucers around the drone.</summary>
public sealed class UFO_Skill : Drone_Skill
{
    private const int Squadron = 5;
    private const float ArrivalRadius = 6;
    private const float ApproachRadius = 2;

    public required Template rescueUFOSource;

    protected override void Cast()
    {
        for (var i = 0; i < Squadron; i++)
        {
            var arrival = Position + Rng.Game.InsideUnitCircle * ArrivalRadius;
            var saucer = PoolingManager.Spawn<RescueUFO>(rescueUFOSource, arrival);
            // Set before Action, as the saucer's bullets use this damager.
            saucer.damager = Record(((UFOData)data.currentData).damageSkill);
            // The post lies within 2 units of the arrival point, thus at most 6 + 2 = 8 from the
            // drone.
            saucer.Action(arrival + Rng.Game.InsideUnitCircle * ApproachRadius);
        }
    }
}
