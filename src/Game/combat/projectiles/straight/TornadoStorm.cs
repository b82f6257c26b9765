namespace Swarmwake.Game.Combat;

/// <summary>A whirlwind that nothing stops and that throws its victims far.</summary>
public class TornadoStorm : StraightShot
{
    private const float Force = 500;

    protected override bool StopsAtBlockers => false;

    protected override void Strike(Collider victim)
    {
        victim.Entity.Hit(Record);
        victim.Push(pointerMovement.direction, Force);
    }

    protected override void End() => SwitchOff();
}
