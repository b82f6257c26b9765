/*
 * Each cast takes a giant from the pool, sets its course and arms it with damage and mask.
 */
namespace Swarmwake.Game.Combat;

/// <summary>Sends a giant shark down the screen, through the drone's column.</summary>
public sealed class Shark_Skill : Drone_Skill
{
    private const float StartAbove = 15;
    private const float EndBelow = 100;

    public required Template sharkSkillSource;
    public LayerMask layerTarget;

    protected override void Cast()
    {
        // The path is 15 + 100 = 115 units long, about 7.7 seconds at the giant's speed of 15; the
        // callback then switches the giant off.
        var shark = PoolingManager.Spawn<SharkSkill>(sharkSkillSource, Position + Planar.Up * StartAbove);
        shark
            .Require<PointerMovement>()
            .SetDestination(Position + Planar.Down * EndBelow, () => shark.Entity.SetActive(false));
        (shark.damager, shark.layerTarget) = (Record(((SharkData)data.currentData).damageSkill), layerTarget);
    }
}
