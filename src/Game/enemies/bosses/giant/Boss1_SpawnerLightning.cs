/*
 * Strike clears action and hands the work to IESpawn, which places five marks 0.2 seconds apart,
 * the last 0.8 seconds after the first. The hero's spot is read once, so the marks do not follow a
 * moving hero.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Calls five lightning strikes on and around the hero's spot, each of which brings enemies.</summary>
public sealed class Boss1_SpawnerLightning() : BossAttack(seconds: 8)
{
    public const float StrikeRadius = 2.5f;
    private const int Strikes = 5;
    private const float Interval = 0.2f;
    private const float Scatter = 4;
    private const float BlockedReach = 1;

    public required Template lightningWarningObject;
    public Template[] listEnemySpawns = [];

    protected override float Fade => SoftFade;
    protected override bool Overlaps => true;

    public void Spawn(Vector2 point, bool @fixed)
    {
        // The first mark falls exactly on the spot; the others land up to 4 units away.
        if (!@fixed)
            point += Rng.Game.InsideUnitCircle * Scatter;
        // A wall in the way pulls the mark back to at most 1 unit from the giant: a wall 5 units
        // off gives a point 1 unit away.
        if (Physics.Linecast(Position, point, Masks.Wall, out var wall))
            point = Planar.MoveTowards(Position, wall.Point, BlockedReach);
        var marker = Arm<LightningSpawn_Boss1>(lightningWarningObject, point);
        marker.listEnemySpawns = listEnemySpawns;
        marker.Range = StrikeRadius;
    }

    protected override IEnumerator<Wait> IEAction() => StartClipOnly();

    protected override void Strike()
    {
        action = false;
        StartRoutine(IESpawn());
    }

    private IEnumerator<Wait> IESpawn()
    {
        AudioManager.PlaySoundStatic("boss1_attack_thunder");
        var spot = Hero.Position;
        for (var i = 0; i < Strikes; i++)
        {
            Spawn(spot, @fixed: i == 0);
            yield return Wait.Seconds(Interval);
        }
    }
}
