/*
 * Eases the camera's size from its starting value towards 1.2 times that, following game time as a
 * share of one wave's duration.
 */
namespace Swarmwake.Game.Run;

/// <summary>On the later, more crowded stages the view widens through the first wave.</summary>
public sealed class CameraZoom : Component
{
    private const int FirstStage = 8;
    private const float Widening = 1.2f;

    private Camera cameraView = null!;
    private float sizeRoot;
    private float sizeMax;

    protected override void OnCreate()
    {
        cameraView = Require<Camera>();
        (sizeRoot, sizeMax) = (cameraView.Size, cameraView.Size * Widening);
        // Below stage 8 the component is switched off, so the size stays as it was built.
        Enabled = GameSetup.stageSelected >= FirstStage;
    }

    protected override void OnLateUpdate()
    {
        var progress = (float)GamePlay_Data.TimeGame.TotalSeconds / GamePlay_SpawnEnemies.Instance.waveDuration;
        // The step is capped at Time.Delta, so the size changes by at most one unit per second.
        cameraView.Size = Planar.MoveTowards(cameraView.Size, Planar.Lerp(sizeRoot, sizeMax, progress), Time.Delta);
    }
}
