namespace Swarmwake.Game.Run;

/// <summary>The blast that strikes everything in view, shared by the bomb pickup and the bomb button.</summary>
public static class ScreenBomb
{
    private const float BaseDamage = 1500;
    private const float GrowthPerStage = 0.5f;
    private const float Reach = 40;

    public static Damager Damager(Component taker) =>
        new()
        {
            taker = taker,
            damage =
                BaseDamage
                * (1 + (GameSetup.stageSelected - 1) * GrowthPerStage)
                * ResourcesData.GetUpgradeFactor(GeneralUpgradeID.increaseBombItem),
        };

    /// <summary>Whether the point lies strictly inside what the camera sees.</summary>
    public static bool IsInScreen(Camera camView, Vector2 point)
    {
        var view = camView.View;
        return point.X > view.Min.X && point.X < view.Max.X && point.Y > view.Min.Y && point.Y < view.Max.Y;
    }

    /// <summary>Strikes everything on the targets' layers within reach of the centre that the camera sees.</summary>
    public static void Explode(Vector2 center, LayerMask targets, Camera camView, Func<Damager> damager)
    {
        using var hits = Physics.OverlapCircle(center, Reach, targets);
        foreach (var hit in hits)
            if (IsInScreen(camView, hit.Position))
                hit.Get<IDamageable>()?.TakeDamage(damager());
        CameraVibrate.Vibrate(2);
        LightScreen.Action(1);
        AudioManager.PlaySoundStatic("explosive_3");
    }
}
