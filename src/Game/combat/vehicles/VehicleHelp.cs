/*
 * Alternates two looping clips on a sign, a calm pulse and a burst of hops, with a rest of random
 * length between bursts.
 */
namespace Swarmwake.Game.Combat;

/// <summary>The marker over a parked vehicle, which hops for attention every now and then.</summary>
public sealed class VehicleHelp : Component
{
    private const int Hops = 3;
    private const float ShortestRest = 4;
    private const float LongestRest = 12;

    public required Animator anim;
    public required Clip idle;
    public required Clip action;

    public static void Build(Entity marker)
    {
        marker.AddLook("Sign", "allies/parking/help", DrawLayer.Effects);
        var idle = new Clip("idle", 1.6f) { Loops = true }.Key("Sign", Channel.Scale, 0.85f, 0.92f, 0.85f);
        var action = new Clip("action", 0.45f) { Loops = true }
            .Key("Sign", Channel.ScaleX, 0.85f, 1.25f, 1, 0.85f)
            .Key("Sign", Channel.ScaleY, 0.85f, 1, 1.3f, 0.85f);
        marker.Add(
            new VehicleHelp
            {
                anim = marker.Add(new Animator(idle, action)),
                idle = idle,
                action = action,
            }
        );
    }

    /// <summary>
    /// Vehicle_Charge switches the marker off on hooking and on again when the vehicle is next
    /// parked, so the loop starts here and not in OnCreate.
    /// </summary>
    protected override void OnEnable() => StartRoutine(IECall());

    private IEnumerator<Wait> IECall()
    {
        yield return Wait.EndOfFrame;
        while (true)
        {
            anim.Play(action.Name);
            // Three hops of 0.45 seconds make 1.35, so the looping clip is left at the end of a
            // whole hop, at scale 0.85, where idle begins.
            yield return Wait.Seconds(Hops * action.Length);
            anim.Play(idle.Name);
            yield return Wait.Seconds(Rng.Decor.Range(ShortestRest, LongestRest));
        }
    }
}
