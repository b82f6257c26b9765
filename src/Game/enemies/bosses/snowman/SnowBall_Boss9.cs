/*
 * Grows its entity and repeats a rumble in two endless routines, both started each time it is
 * enabled.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Makes a rolling snowball grow, collider and all, and rumble as it goes.</summary>
public sealed class SnowBall_Boss9 : Component
{
    private const float GrowthPerFrame = 0.003f;
    private const float RumbleInterval = 1;

    protected override void OnEnable()
    {
        // UpSize adds to whatever scale is there, so a ball enabled again would otherwise start at
        // its last size.
        Entity.SetScale(1);
        StartRoutine(UpSize());
        StartRoutine(Sound());
    }

    private static IEnumerator<Wait> Sound()
    {
        while (true)
        {
            AudioManager.PlaySoundStatic("boss9_attack3_lan");
            yield return Wait.Seconds(RumbleInterval);
        }
    }

    private IEnumerator<Wait> UpSize()
    {
        while (true)
        {
            // Growth is linear: 100 game frames take the scale from 1 to 1.3.
            Entity.LocalScale += new Vector2(GrowthPerFrame);
            yield return Wait.NextGameFrame;
        }
    }
}
