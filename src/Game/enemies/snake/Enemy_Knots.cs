/*
 * Each life stacks every segment on the snake and sets it to follow the head, and RemoveKnot then
 * takes segments off from the highest index down. knotCount is both the number left and the index
 * just past the last one in use. The segments are detached from the snake on creation, so this
 * class has to switch them on and off itself.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>A snake's body: segments that follow the head's trail, each of them a spare life.</summary>
public sealed class Enemy_Knots : Component, IObjectInit, IObjectDestroyed
{
    private const int GemsPerSegment = 5;
    private const float DepthPerSegment = 0.01f;

    public required Template explosiveSource;
    public required Template diamondSource;
    public Knot_Body[] knots = [];
    public int knotCount;

    private Knot_Head head = null!;

    public bool hasKnot => knotCount > 0;

    public void OnObjectInited()
    {
        head.ForgetPath();
        foreach (var (i, knot) in knots.Index())
        {
            knot.Position = Position;
            knot.Entity.Depth = 1 + DepthPerSegment * i;
            knot.Entity.SetActive(true);
            knot.SetTarget(head, i + 1);
        }
        knotCount = knots.Length;
    }

    public void OnObjectDestroyed()
    {
        foreach (var knot in knots)
            knot.Entity.SetActive(false);
    }

    /// <summary>Bursts the segment at the tail.</summary>
    public void RemoveKnot()
    {
        // With 5 segments the count drops to 4 and knots[4] goes. Callers check hasKnot first,
        // since a count of 0 would give index -1 and throw.
        knots[--knotCount].Entity.SetActive(false);
        PoolingManager.GetObjectPooled(explosiveSource, Position);
        AudioManager.PlaySoundStatic("miniboss7_chet");
        for (var i = 0; i < GemsPerSegment; i++)
            PoolingManager.GetObjectPooled(diamondSource, Position + Rng.Game.InsideSquare(1));
    }

    protected override void OnCreate()
    {
        head = Entity.RequireInChildren<Knot_Head>();
        // Snake adds the segments inactive, so the search must include inactive children.
        knots = [.. Entity.GetAllInChildren<Knot_Body>(includeInactive: true)];
        foreach (var knot in knots)
            knot.Entity.SetParent(null);
    }
}
