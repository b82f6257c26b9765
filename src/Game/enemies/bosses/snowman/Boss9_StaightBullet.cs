namespace Swarmwake.Game.Enemies;

/// <summary>Flicks shots at the hero from his shovel.</summary>
public sealed class Boss9_StaightBullet() : BossAimedShot(seconds: 3, sound: "boss9_attack1")
{
    protected override float Fade => 0;

    protected override void Launch() => ShootFromMuzzle(direction);
}
