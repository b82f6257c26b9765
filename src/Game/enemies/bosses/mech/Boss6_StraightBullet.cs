namespace Swarmwake.Game.Enemies;

/// <summary>Fires missiles that follow the hero.</summary>
public sealed class Boss6_StraightBullet() : BossAimedShot(seconds: 6, sound: "boss6_attack2")
{
    protected override void Launch() => Arm<BulletTarget_Boss6>(bulletSource, posAttack.Position).Fire(Hero);
}
