namespace Swarmwake.Game.Combat;

/// <summary>One splash that hurts all within the drone's range.</summary>
public sealed class Water_Skill : Drone_Skill
{
    public required Template waterSkillSource;

    protected override void Cast()
    {
        var findTarget = Require<CircleFinder>();
        PoolingManager.Spawn(waterSkillSource, Position).SetScale(findTarget.Range);
        findTarget.HitAll(Record(((WaterData)data.currentData).damageSkill));
    }
}
