/*
 * Each cast shows the splash and deals its damage at once, both through the drone's own target
 * finder.
 */
namespace Swarmwake.Game.Combat;

/// <summary>One splash that hurts all within the drone's range.</summary>
public sealed class Water_Skill : Drone_Skill
{
    public required Template waterSkillSource;

    private Drone_FindTarget findTarget = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        findTarget = Require<Drone_FindTarget>();
    }

    protected override void Cast()
    {
        // Splash is drawn for a radius of one, so the finder's range serves as its scale and the
        // picture matches the area hit.
        PoolingManager.Spawn(waterSkillSource, Position).SetScale(findTarget.Range);
        findTarget.HitAll(Record(((WaterData)data.currentData).damageSkill));
    }
}
