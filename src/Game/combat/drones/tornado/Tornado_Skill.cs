/*
 * Each cast fires one ring of whirlwinds from the drone's position.
 */
namespace Swarmwake.Game.Combat;

/// <summary>Sends whirlwinds out evenly in all directions.</summary>
public sealed class Tornado_Skill : Drone_Skill
{
    public required Template tornadoStormSource;
    public LayerMask layerTarget;

    protected override void Cast()
    {
        var stats = (TornadoData)data.currentData;
        for (var i = 0; i < stats.countTornadoSkill; i++)
            Shots
                .Arm<TornadoStorm>(tornadoStormSource, Position, Record(stats.damageSkill), layerTarget)
                .Fire(Position + Planar.Direction(360f * i / stats.countTornadoSkill));
    }
}
