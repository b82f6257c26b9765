/*
 * Arms a clutch at posAttack, tells it which enemies to hatch and fires it towards the hero.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Spits a clutch of eggs at the hero.</summary>
public sealed class Boss3_StraightBulletSpawn() : BossAimedShot(seconds: 7, sound: "boss3_attack2")
{
    public Template[] listEnemySources = [];

    protected override int Track => BossTracks.WholeBody;

    protected override void Launch()
    {
        var eggs = Arm<BulletSpawner>(bulletSource, posAttack.Position);
        eggs.listEnemySources = listEnemySources;
        // Aims at a point measured from the boss, not from posAttack where the eggs start.
        eggs.Fire(Position + TowardHero * ShotDistance);
    }
}
