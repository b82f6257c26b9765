/*
 * Starts the entrance clip and its sound on creation; BossFigure listens for that clip's landing
 * event to raise dust and shake the camera.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Plays a boss's entrance, once for each instance.</summary>
public sealed class Boss_Appear : Component
{
    private const float Fade = 0.2f;

    public string stateAppear = "appear";
    public string sound = "boss_appear";

    protected override void OnCreate()
    {
        Entity.RequireInChildren<Rig>().PlayThrough(stateAppear, BossTracks.Attack, Fade);
        AudioManager.PlaySoundStatic(sound);
    }
}
