/*
 * Passes the shared mini-boss builder a damage component that spends segments, and a step that
 * adds the segments, the head and the Enemy_Knots that runs them.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Declares a serpent: a mini-boss whose head drags a chain of segments in its own colours.</summary>
public static class Snake
{
    private const float Spacing = 0.62f;
    private const float TailScale = 0.6f;

    public static Template MiniBoss(string name) => Enemy.MiniBoss<Enemy_Knots_TakeDamage>(name, AddSegments);

    private static void AddSegments(Entity snake, EnemyTuning tuning)
    {
        var figure = tuning.FigurePath.Replace("serpent", "serpent_segment");
        for (var i = 0; i < tuning.skill.count; i++)
        {
            var segment = snake.AddChild("Segment", active: false);
            // With 4 segments the scales are 1, 0.9, 0.8 and 0.7; TailScale itself is never
            // reached, as i stops short of the count.
            segment.SetScale(Planar.Lerp(1, TailScale, (float)i / tuning.skill.count));
            segment.AddFigure(tuning, figure).StartClip = "run";
            segment.Add(new Knot_Body { size = Spacing * tuning.scale });
        }
        // Enemy_Knots looks up the head and segments in its OnCreate, so it is added last.
        snake.Add<Knot_Head>();
        snake.Add(new Enemy_Knots { explosiveSource = Effects.BlastPoison, diamondSource = Pickups.GemMedium });
    }
}
