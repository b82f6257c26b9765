/*
 * Gathers the weighted curve values of one part, starting from rest, and turns the result into a
 * matrix.
 */
namespace Swarmwake.Engine.Animation;

/// <summary>How far one part of a figure is from rest.</summary>
internal struct Pose(float alpha)
{
    private float x;
    private float y;
    private float rotation;
    /// <summary>
    /// Scales rest at 1, which only the constructor sets; a zeroed Pose would shrink the part to
    /// nothing.
    /// </summary>
    private float scale = 1;
    private float scaleX = 1;
    private float scaleY = 1;

    public float Alpha = alpha;

    public void Blend(Channel channel, float value, float weight)
    {
        ref var target = ref Alpha;
        // csharpier-ignore
        switch (channel)
        {
            case Channel.X: target = ref x; break;
            case Channel.Y: target = ref y; break;
            case Channel.Rotate: target = ref rotation; break;
            case Channel.Scale: target = ref scale; break;
            case Channel.ScaleX: target = ref scaleX; break;
            case Channel.ScaleY: target = ref scaleY; break;
        }
        // Goes a share of the way from the value so far, so the order of blends matters: 1 towards
        // 2 at weight 0.25 gives 1.25, and weight 1 replaces it.
        target += (value - target) * weight;
    }

    public void Turn(float degrees) => rotation += degrees;

    /// <summary>
    /// Only the clip's movement grows with figureScale; restOffset is used as it is.
    /// </summary>
    public readonly Matrix3x2 Matrix(Vector2 restOffset, float figureScale) =>
        Planar.Matrix(restOffset + new Vector2(x, y) * figureScale, rotation, new Vector2(scaleX, scaleY) * scale);
}
