namespace Swarmwake.Game.Enemies;

/// <summary>Sets a snowball rolling after the hero.</summary>
public sealed class Boss9_SnowBall() : BossAimedShot(seconds: 4)
{
    protected override float Fade => 0;

    protected override void Launch() => Arm<BulletTarget>(bulletSource, posAttack.Position).Fire(Hero);
}
