namespace Swarmwake.Game.Run;

/// <summary>The pointing hand of all tutorials. It moves in real time, over a shade that does not block the pointer.</summary>
public sealed class Hand : Component
{
    /// <summary>The shade lies over the boards, and under the prompts and whatever a tutorial lifts.</summary>
    public const int ShadeOrder = 1;

    private const float Speed = 2;

    /// <summary>Lower than this, on the menu's tab bar, the hand comes from above.</summary>
    private const float FlipBelow = -8.9f;

    /// <summary>Beyond these, in world units, the hand turns so that it stays on the screen.</summary>
    private static readonly Vector2 TurnLimit = new(3, 8);

    public required Entity panel;
    public required Rig anim;
    public string stateDown = "press";
    public string stateUp = "release";

    public static Hand AddTo(SceneInterface ui)
    {
        var shade = ui.Top.AddColor(Palette.Ink.WithAlpha(0.55f)).Hidden().With(new SortingOverride(ShadeOrder));
        var hand = ui.Top.AddChild("Hand", active: false);
        return hand.Add(new Hand { panel = shade.Entity, anim = hand.AddFigure("run/hand") });
    }

    /// <summary>Shows it dragging from one point to the other, over and over.</summary>
    public void Hint(Vector2 p1, Vector2 p2)
    {
        panel.SetActive(true);
        Entity.SetActive(true);
        StopAllRoutines();
        StartRoutine(IEHint(p1, p2));
    }

    /// <summary>Shows it tapping a point, over and over.</summary>
    public void Hint(Vector2 point)
    {
        Entity.LocalScale = new Vector2(point.X > TurnLimit.X ? -1 : 1, point.Y < FlipBelow ? -1 : 1);
        anim.Entity.LocalRotation = point.Y > TurnLimit.Y ? -90 : 0;
        Hint(point, point);
    }

    public void Off()
    {
        Entity.SetActive(false);
        panel.SetActive(false);
    }

    private IEnumerator<Wait> IEHint(Vector2 from, Vector2 to)
    {
        while (true)
        {
            Position = from;
            yield return Play(stateDown);
            for (var at = from; at != to; )
            {
                Position = at = Planar.MoveTowards(at, to, Speed * Time.RealDelta);
                yield return Wait.NextFrame;
            }
            yield return Play(stateUp);
        }
    }

    private Wait Play(string clip)
    {
        anim.Play(clip);
        return Wait.RealSeconds(anim.Length(clip));
    }
}
