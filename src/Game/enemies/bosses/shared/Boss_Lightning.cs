/*
 * Action plans the lines, lays hints along them and starts the animation; the animation's event
 * calls Strike, which swaps the hints for live lines. Both use the same points, so the lightning
 * lands where it was announced even if the hero has moved. Lines stay live for ten seconds, longer
 * than the five the action reports, and so run on past it.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Fences the hero's half of the arena with five live lines, upright or level.</summary>
public sealed class Boss_Lightning : BossBehaviour, IBossAction, IObjectDestroyed
{
    private const float ActionTime = 5;
    private const float LiveTime = 10;
    private const int Lines = 5;

    public required Rig anim;
    public required Template lightningSource;
    public required Template hintSource;
    private readonly List<Entity> hintObjs = [];
    private readonly List<Entity> lightningObjs = [];
    private readonly List<(Vector2 From, Vector2 To)> points = [];

    public bool CanAction() => true;

    public float Action()
    {
        PlanLines();
        Lay(hintSource, hintObjs);
        anim.PlayState("attack");
        return ActionTime;
    }

    public void OnObjectDestroyed()
    {
        Remove(hintObjs);
        Remove(lightningObjs);
    }

    protected override void OnCreate() => anim.OnEventOf("attack", Strike, "attack");

    /// <summary>
    /// Switches the lines off and forgets them, so that no list keeps a line that is no longer its
    /// own.
    /// </summary>
    private static void Remove(List<Entity> lines)
    {
        foreach (var line in lines)
            line.SetActive(false);
        lines.Clear();
    }

    private void PlanLines()
    {
        var arena = BossBarrier.Instance.data;
        var half = new Vector2(arena.width, arena.height) / 2;
        var across = Rng.Game.Range(0, 2) == 1 ? Planar.Right : Planar.Up;
        // The side of the arena's centre the hero is on; exactly on the centre line counts as -1.
        var side = Vector2.Dot(Hero.Position - arena.position, across) > 0 ? 1 : -1;
        // Upright lines run from the top down, level ones from left to right.
        var along = across == Planar.Right ? new Vector2(0, -half.Y) : new Vector2(half.X, 0);
        points.Clear();
        for (var k = 1; k <= Lines; k++)
        {
            // Only the chosen axis is shifted, by fifths of the half size. In an arena 20 wide
            // around zero, with the hero on the right, upright lines stand at x = 2, 4, 6, 8 and
            // 10, the last on the edge.
            var middle = arena.position + half * across * (side * k / (float)Lines);
            points.Add((middle - along, middle + along));
        }
    }

    private void Lay(Template source, List<Entity> lines)
    {
        Remove(lines);
        foreach (var (from, to) in points)
        {
            var line = PoolingManager.Spawn<PointerConnect>(source, from);
            line.Setup(from, to);
            lines.Add(line.Entity);
        }
    }

    private void Strike()
    {
        Remove(hintObjs);
        Lay(lightningSource, lightningObjs);
        foreach (var line in lightningObjs)
            line.Require<Laser>().damager = damager;
        AudioManager.PlaySoundStatic("electric_lightning_blast_01");
        // An expiry still running from an earlier strike would remove the new lines too soon.
        StopAllRoutines();
        StartRoutine(IEExpire());
    }

    private IEnumerator<Wait> IEExpire()
    {
        yield return Wait.Seconds(LiveTime);
        Remove(lightningObjs);
    }
}
