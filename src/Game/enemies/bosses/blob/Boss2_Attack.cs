/*
 * Fixes the target as the attack starts and uses it for the mark, the boss's aim and the flask, so
 * a hero who keeps moving gets away. The clip's event then leads through Launch to Fire, which
 * hands PoolRadius to the flask as its range.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Marks the hero's spot and throws a flask of poison onto it.</summary>
public sealed class Boss2_Attack() : BossAimedShot(seconds: 3, sound: "boss2_attack1")
{
    public const float PoolRadius = 1;

    public Template warningSource = null!;
    private Vector2 posFire;

    protected override float TurnRate => 2;
    protected override Vector2 Aim => posFire;
    protected override bool Overlaps => true;

    public void Fire()
    {
        action = false;
        var flask = Arm<Boss2_BulletPoison>(bulletSource, posAttack.Position);
        flask.Range = PoolRadius;
        flask.Fire(posFire);
    }

    protected override IEnumerator<Wait> IEAction()
    {
        posFire = Hero.Position;
        PoolingManager.Spawn(warningSource, posFire);
        return StartClipOnly();
    }

    protected override void Launch() => Fire();
}
