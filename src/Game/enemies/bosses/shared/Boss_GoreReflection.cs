/*
 * Aims, shows its course with an arrow, winds up and then runs in a straight line until a wall
 * comes near. At each wall it takes a new direction to the hero, pauses and sets off again.
 * IEAction handles the wind-up and Charge the run, while OnUpdate turns the body whenever
 * lookAtPlayer is set.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>A long, fast charge that turns on the hero again at every wall.</summary>
public sealed class Boss_GoreReflection() : BossAction(seconds: 15), IObjectDestroyed
{
    private const float AimTime = 2;
    private const float RageTime = 1;
    private const float WindUpTime = 0.5f;
    private const float ChargeTime = 6;
    private const float BrakingTime = 2;
    private const float Speed = 20;
    /// <summary>
    /// Scales the feeler with the boss: a collider of radius 2 looks 3 units ahead for a wall.
    /// </summary>
    private const float FeelerPerRadius = 1.5f;
    private const float TurnTime = 0.5f;
    private const float PushOffTime = 0.3f;

    public LayerMask layerWall;
    public required Entity body;
    public required Rig anim;

    /// <summary>Shows the course while the boss stands still before a run.</summary>
    public required Entity arrowWarning;
    public bool lookAtPlayer;
    private CircleCollider col = null!;

    /// <summary>
    /// Death can cut the routine between ShowCourse and SetOff, which would leave the arrow
    /// showing.
    /// </summary>
    public void OnObjectDestroyed()
    {
        lookAtPlayer = false;
        arrowWarning.SetActive(false);
    }

    protected override void OnCreate() => col = Require<CircleCollider>();

    protected override void OnUpdate()
    {
        if (lookAtPlayer)
            Turn(body, TowardHero, AimRate);
    }

    protected override IEnumerator<Wait> IEAction()
    {
        lookAtPlayer = true;
        yield return Wait.Seconds(AimTime);
        // The spot is fixed here, 1.5 seconds before the run, which gives the hero time to step
        // aside. It sets only the direction; the charge does not stop there.
        var target = Hero.Position;
        lookAtPlayer = false;
        ShowCourse(TowardHero);
        anim.PlayState("angry");
        yield return Wait.Seconds(RageTime);
        anim.PlayState("attack");
        yield return Wait.Seconds(WindUpTime);
        yield return Wait.For(Charge(Position.DirectionTo(target)));
        anim.PlayState("attack");
    }

    private IEnumerator<Wait> Charge(Vector2 direction)
    {
        SetOff();
        // Pauses at walls add nothing to t, so six seconds is running time alone and each turn
        // makes the attack 0.8 seconds longer.
        for (var t = Time.Delta; t < ChargeTime; t += Time.Delta)
        {
            if (Physics.Raycast(Position, direction, col.Radius * FeelerPerRadius, layerWall, out _))
            {
                // The new course is fixed before the pause, though the body keeps turning after
                // the hero for the first half second of it.
                direction = TowardHero;
                ShowCourse(direction);
                lookAtPlayer = true;
                yield return Wait.Seconds(TurnTime);
                lookAtPlayer = false;
                anim.PlayState("gore");
                yield return Wait.Seconds(PushOffTime);
                SetOff();
            }
            // Full speed until the last two seconds, then an even slowdown: at t = 3 the factor is
            // capped at 1, at t = 5 it is 0.5, or 10 units a second.
            Position += direction * (Speed * Time.Delta * MathF.Min(1, (ChargeTime - t) / BrakingTime));
            yield return Wait.NextGameFrame;
        }
    }

    private void ShowCourse(Vector2 direction)
    {
        arrowWarning.Rotation = direction.Angle();
        arrowWarning.SetActive(true);
    }

    private void SetOff()
    {
        arrowWarning.SetActive(false);
        PoolingManager.Spawn(BossEffects.Dust, Position).SetScale(col.Radius * FeelerPerRadius);
        AudioManager.PlaySoundStatic("boss_charge");
    }
}
