/*
 * Aims a bow at the nearest enemy and looses a volley a short draw time after each attack.
 * OnUpdate keeps the target, the aim point and lookTarget current; Attack checks lookTarget and
 * starts IEVolley, which waits and then launches its arrows through Loose. While action is set,
 * OnUpdate leaves target and aim point alone. IsSkilling lifts the need for a target and changes
 * damage, reload and arrow.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>
/// Raphen's bow. He draws on the nearest enemy once he has turned to it, and looses a moment later. In his frenzy he
/// draws every frame, target or not.
/// </summary>
public sealed class Raphen_Attack : TrackingAttack<RaphenAttackDatabase>
{
    private const float DrawSeconds = 0.4f;
    private const float ArrowDamage = 3;
    private const float FrenzyDamage = 0.9f;
    private const float UsualReload = 0.9f;
    private const float SuperReload = 0.65f;
    private const float FrenzyReload = 0.01f;
    private const float TurnRate = 10;
    private const float OnTargetDegrees = 10;
    private const float VolleySpread = 0.2f;
    private const float FrenzyScatter = 0.7f;
    private const float BowReach = 0.4f;
    private const float FrenzyReach = 1;

    public required Aim body;
    public required Forms arrowSource;
    public required Template arrowSkillSource;
    public string stateAttackSkill = "barrage";
    public Vector2 pointAttack;
    public bool lookTarget;

    /// <summary>The bow is drawn: the target and the aim point stay as they are.</summary>
    public bool action;
    public int countBullet = 1;

    public override Damager damager => base.damager.Times(IsSkilling ? FrenzyDamage : ArrowDamage);
    protected override float DaylightRange => 7;
    /// <summary>
    /// The frenzy is tested first, so its 0.01 seconds win even at the top level.
    /// </summary>
    protected override float Reload =>
        IsSkilling ? FrenzyReload
        : maxLevel ? SuperReload
        : UsualReload;

    public override void OnObjectInited()
    {
        // A volley cut short would leave this set, and OnUpdate would then hold on to the old
        // target.
        action = false;
        base.OnObjectInited();
    }

    public override void Attack()
    {
        if (!IsSkilling && (target is null || !lookTarget))
            return;
        // The next ordinary attack must wait until OnUpdate has confirmed the aim again.
        lookTarget = false;
        // A clip still playing is left to finish, or rapid frenzy attacks would restart it each
        // time.
        if (skeleton.Current(AttackTrack) is null)
            skeleton.PlayOnce(IsSkilling ? stateAttackSkill : stateAttack, AttackTrack);
        StartRoutine(IEVolley());
    }

    protected override float SkillRangeInTheDark(LightDataBase light) => light.maxLight / 2 + rangeAtk;

    protected override void ApplyLevel(int index) => countBullet = database.countArrows[index];

    protected override void OnUpdate()
    {
        if (!action)
        {
            findTarget.Range = range;
            if (!findTarget.AcceptTarget(target))
                target = findTarget.FindTargetNearest();
            // Without a target the last point stays, since frenzy shots still measure their
            // distance to it.
            pointAttack = target?.Position ?? pointAttack;
        }
        var off = body.Turn(target is null ? null : pointAttack, TurnRate);
        lookTarget = target is not null && off < OnTargetDegrees;
    }

    private IEnumerator<Wait> IEVolley()
    {
        action = true;
        yield return Wait.Seconds(DrawSeconds);
        var bow = body.Entity;
        for (var i = 0; i < countBullet; i++)
        {
            if (IsSkilling)
            {
                // Twice the distance carries the arrow past the aim point: 3 units away gives 6.
                // BowReach keeps the length above zero when the point is on top of him.
                var ahead = 2 * MathF.Max(BowReach, Position.DistanceTo(pointAttack));
                Loose(arrowSkillSource, bow.Up * ahead + Rng.Game.Direction * FrenzyScatter, FrenzyReach);
            }
            else
            {
                // The first arrow flies straight. The others stray sideways by up to 0.2 per unit
                // forward, about 11 degrees.
                var stray = i == 0 ? 0 : Rng.Game.Range(-VolleySpread, VolleySpread);
                Loose(arrowSource.For(maxLevel), 2 * (bow.Up + bow.Right * stray), BowReach);
            }
        }
        action = false;
    }

    private void Loose(Template source, Vector2 way, float reach)
    {
        var start = Planar.MoveTowards(body.Position, body.Position + way, reach);
        var arrow = Launch<Bullet>(source, start);
        arrow.layerTarget = findTarget.layerTarget;
        arrow.Fire(start + way);
    }
}
