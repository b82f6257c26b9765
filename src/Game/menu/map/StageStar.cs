/*
 * Shows a count of earned stars over three fixed sockets. AddTo fills the stars list from left to
 * right, Setup switches on the first so many, and StarUp uses Setup twice to make the last one
 * arrive late.
 */
namespace Swarmwake.Game.Menu;

/// <summary>An arc of three sockets, with a star in each that has been earned.</summary>
public sealed class StageStar : Component
{
    private const string Arrival = "poc";
    private const float Suspense = 2;

    public readonly List<Entity> stars = [];

    public static StageStar AddTo(INode parent, float size)
    {
        var row = parent.AddBox("Stars").Add<StageStar>();
        for (var side = -1; side <= 1; side++)
        {
            // The sides -1, 0 and 1 turn by 12, 0 and -12, and the middle socket is raised to form
            // the arc.
            var socket = row.AddIcon("ui/icons/star_empty", size).Turned(side * -12);
            socket.At(side * size * 0.92f, side == 0 ? size * 0.16f : 0);
            var arrival = new Clip(Arrival, 0.4f)
                .Key(Clip.Root, Channel.Scale, 2.2f, 0.85f, 1)
                .Event(0, AnimationSounder.EventFor("star"));
            var star = socket.AddIcon("ui/icons/star", size).With(new Animator(arrival) { StartState = null });
            row.stars.Add(star.With(new AnimationSounder()).Entity);
        }
        return row;
    }

    public void Setup(int star)
    {
        // Zero or less hides every star, and three or more shows all.
        for (var i = 0; i < stars.Count; i++)
            stars[i].SetActive(i < star);
    }

    /// <summary>Shows one star fewer and then, after a pause, lands the last.</summary>
    public void StarUp(int star) => StartRoutine(IEStarUp(star));

    private IEnumerator<Wait> IEStarUp(int star)
    {
        // Needs a count from 1 to 3, since it indexes star - 1. For 2, one star shows, then after
        // the pause stars[1] appears and plays.
        Setup(star - 1);
        yield return Wait.RealSeconds(Suspense);
        Setup(star);
        stars[star - 1].Require<Animator>().Play(Arrival);
    }
}
