namespace Swarmwake.Game.Core;

/// <summary>Shrinks a button a little under the finger.</summary>
public sealed class ButtonSink(Control button) : Component
{
    /// <summary>In pixels off its longer side, so that a wide card moves no more than a small button.</summary>
    private const float Travel = 22;
    private const float DeepestShare = 0.1f;
    private const float Seconds = 0.07f;

    private Vector2 restScale;
    private float depth;

    protected override void OnLateUpdate()
    {
        if (depth == 0 && !button.IsPressed)
            return;
        if (depth == 0)
            restScale = Entity.Get<PopIn>() is { IsPlaying: true } popIn ? popIn.RestScale : Entity.LocalScale;
        depth = Planar.MoveTowards(depth, button.IsPressed ? 1 : 0, Time.RealDelta / Seconds);
        var share = MathF.Min(DeepestShare, Travel / MathF.Max(button.Rect.Width, button.Rect.Height));
        Entity.LocalScale = restScale * (1 - share * depth);
    }

    protected override void OnDisable()
    {
        if (depth > 0)
            (Entity.LocalScale, depth) = (restScale, 0);
    }
}
