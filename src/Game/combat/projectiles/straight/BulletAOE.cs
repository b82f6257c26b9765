namespace Swarmwake.Game.Combat;

/// <summary>Harmless in flight, it blasts an area when it meets a blocker and fizzles when it meets none.</summary>
[NotPlaced("No weapon fires this kind of shot.")]
public class BulletAOE : StraightShot
{
    protected override void OnBlocked()
    {
        HitAllInRange();
        ShowExplosion(Range);
        SwitchOff();
    }

    protected override void End() => SwitchOff();
}
