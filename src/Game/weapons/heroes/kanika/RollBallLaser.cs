namespace Swarmwake.Game.Weapons;

/// <summary>Turns a ring of Kanika's orbs, except while she is lighting their beams.</summary>
public class RollBallLaser : Component
{
    public required Kanika_Attack attack;
    public float degreesPerSecond = 250;

    protected override void OnUpdate()
    {
        if (!attack.IsAttacking)
            Entity.LocalRotation = Planar.Repeat(Entity.LocalRotation + degreesPerSecond * Time.Delta, 360);
    }
}
