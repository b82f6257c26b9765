namespace Swarmwake.Game.Combat;

/// <summary>Breathes three beams: straight ahead and to either side.</summary>
public sealed class Dragon_Skill : Drone_Skill
{
    private const float SideDegrees = 45;

    public required Template laserSource;
    public required Entity posAttack;
    public LayerMask layerTarget;

    protected override void Cast()
    {
        var record = Record(((DragonData)data.currentData).damageSkill);
        for (var side = -1; side <= 1; side++)
        {
            var beam = Shots.Arm<Laser>(laserSource, posAttack.Position, record, layerTarget);
            beam.Entity.Rotation = posAttack.Rotation + side * SideDegrees;
        }
    }
}
