namespace Swarmwake.Game.Enemies;

/// <summary>Hops close and lashes a wide area with its tongue.</summary>
public sealed class Boss3_Lick() : BossSlam(seconds: 5, sound: "boss3_attack1")
{
    public override float range => 4.5f;
    protected override float ApproachDistance => 2;
    protected override float TurnRate => 2;
    protected override int Track => BossTracks.WholeBody;
    protected override float Fade => SoftFade;
}
