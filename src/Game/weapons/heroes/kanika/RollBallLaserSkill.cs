namespace Swarmwake.Game.Weapons;

/// <summary>
/// The turning wheel of Kanika's skill: it stands still while her basic attack lights its beams. Its lasers deal the
/// same damage whatever her stats are.
/// </summary>
public sealed class RollBallLaserSkill : Component, IObjectDestroyed
{
    public required Kanika_Attack attack;

    /// <summary>Each has a <see cref="Laser"/> among its children.</summary>
    public required List<Entity> ballsList;
    public float degreesPerSecond = 250;
    public float damage = 2000;

    /// <summary>The turn routine of the wheel's present showing.</summary>
    public Routine courouAttack;

    public void OnObjectDestroyed() => courouAttack.Stop();

    protected override void OnCreate()
    {
        foreach (var ball in ballsList)
            ball.RequireInChildren<Laser>().damager = new Damager { damage = damage, taker = this };
    }

    protected override void OnEnable() => courouAttack = StartRoutine(IETurn());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> IETurn()
    {
        Func<bool> idle = () => !attack.IsAttacking;
        while (true)
        {
            yield return Wait.Until(idle);
            Entity.LocalRotation = Planar.Repeat(Entity.LocalRotation + degreesPerSecond * Time.Delta, 360);
            yield return Wait.NextGameFrame;
        }
    }
}
