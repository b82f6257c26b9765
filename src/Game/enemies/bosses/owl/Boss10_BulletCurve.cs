namespace Swarmwake.Game.Enemies;

/// <summary>Lobs comets at the hero from four muzzles in turn, bending left and right alternately.</summary>
public sealed class Boss10_BulletCurve() : BossAttack(seconds: 5)
{
    public const int MuzzleCount = 4;
    private const float BlastRadius = 2;
    private const float Bend = 4;

    public required Template bulletSource;
    public Entity[] posAttacks = [];
    private int count;

    protected override void Strike()
    {
        var comet = Arm<BulletCurve>(bulletSource, posAttacks[count].Position);
        comet.Range = BlastRadius;
        comet.curve = count % 2 == 0 ? Bend : -Bend;
        comet.Fire(Hero.Position);
        count = (count + 1) % MuzzleCount;
        AudioManager.PlaySoundStatic("strong_shoots");
    }
}
