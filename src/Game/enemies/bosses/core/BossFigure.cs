namespace Swarmwake.Game.Enemies;

/// <summary>Shows a boss: the figure looks the way its body points, and makes the ground shake when it drops in.</summary>
public sealed class BossFigure : Component
{
    /// <summary>A boss that points almost straight up or down keeps its side, or it would flicker.</summary>
    private const float FlipThreshold = 0.15f;
    private const float EntranceRadius = 3;
    private const float EntranceShake = 0.5f;

    public required Entity body;
    public required Rig skeleton;

    /// <summary>The ring on the ground that shows how far the boss's touch reaches.</summary>
    public required Entity shadow;

    protected override void OnCreate() => skeleton.OnEventOf("appear", Land, "land");

    protected override void OnLateUpdate()
    {
        if (body.Right.X is var lean && MathF.Abs(lean) > FlipThreshold)
            skeleton.FlipX = lean < 0;
    }

    private void Land()
    {
        PoolingManager.Spawn(BossEffects.Dust, Position).SetScale(EntranceRadius);
        CameraVibrate.Vibrate(EntranceShake);
    }
}
