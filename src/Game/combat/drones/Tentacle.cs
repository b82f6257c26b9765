namespace Swarmwake.Game.Combat;

/// <summary>A limp strip that streams from an anchor along its right axis, each point lagging the one before.</summary>
public sealed class Tentacle : Component
{
    public required LineRenderer strip;
    public required Entity targetDir;

    /// <summary>The number of points.</summary>
    public int length;

    /// <summary>The lag of the tip, in frames.</summary>
    public float smoothSpeed;
    public float targetDist;
    public Vector2 offset;
    public Vector2[] segmentPoses = [];
    public Vector2[] segmentV = [];

    protected override void OnStart()
    {
        (segmentPoses, segmentV) = (new Vector2[length], new Vector2[length]);
        Array.Fill(segmentPoses, targetDir.Position + offset);
    }

    protected override void OnLateUpdate()
    {
        if (Time.Delta == 0)
            return;
        segmentPoses[0] = targetDir.Position + offset;
        for (var i = 1; i < length; i++)
            Damp(i, segmentPoses[i - 1] + targetDir.Right * targetDist, smoothSpeed * Time.Delta * i / length);
        strip.SetPoints(segmentPoses);
    }

    /// <summary>One step of a critically damped spring.</summary>
    private void Damp(int i, Vector2 goal, float smoothTime)
    {
        var stiffness = 2 / smoothTime;
        var decay = MathF.Exp(-stiffness * Time.Delta);
        var gap = segmentPoses[i] - goal;
        var pull = (segmentV[i] + stiffness * gap) * Time.Delta;
        segmentV[i] = (segmentV[i] - stiffness * pull) * decay;
        segmentPoses[i] = goal + (gap + pull) * decay;
    }
}
