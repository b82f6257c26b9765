namespace Swarmwake.Game.Enemies;

/// <summary>Spits a glob at the hero, and stops turning as it does.</summary>
public sealed class Boss2_StraightBullet() : BossAimedShot(seconds: 4, sound: "boss2_attack2")
{
    protected override bool Overlaps => true;

    protected override IEnumerator<Wait> IEAction() => StartClipOnly();

    protected override void Launch()
    {
        action = false;
        base.Launch();
    }
}
