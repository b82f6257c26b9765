namespace Swarmwake.Game.Enemies;

/// <summary>Three times marks the hero's spot and charges to it.</summary>
public sealed class Boss_Gore() : BossAction(seconds: 10), IObjectDestroyed
{
    private const int Charges = 3;
    private const float AimTime = 2;
    private const float WarningTime = 0.5f;
    private const float Speed = 10;

    public required Entity gun;
    public required Template hintSource;
    public bool lookAtPlayer;

    public void OnObjectDestroyed() => lookAtPlayer = false;

    protected override void OnUpdate()
    {
        if (lookAtPlayer)
            Turn(gun, TowardHero, AimRate);
    }

    protected override IEnumerator<Wait> IEAction()
    {
        for (var i = 0; i < Charges; i++)
        {
            lookAtPlayer = true;
            yield return Wait.Seconds(AimTime);
            lookAtPlayer = false;
            var target = Hero.Position;
            PoolingManager.Spawn(hintSource, target);
            Gesture("lunge");
            yield return Wait.Seconds(WarningTime);
            AudioManager.PlaySoundStatic("boss_charge");
            yield return Wait.For(Charge(target));
        }
    }

    // The charge keeps its own course, so that a wall or a crowd pushing back cannot hold it short for ever.
    private IEnumerator<Wait> Charge(Vector2 target)
    {
        for (var point = Position; !point.IsAt(target); )
        {
            Position = point = Planar.MoveTowards(point, target, Speed * Time.Delta);
            yield return Wait.NextGameFrame;
        }
    }
}
