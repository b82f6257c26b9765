/*
 * Draws an amount against its cap as text and a filled bar. SetValue moves to a new amount in a
 * routine, or jumps there when the bar isn't live; both ways go through DisplayValue, which keeps
 * oldValue equal to what is shown.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A bar of the reserve box. It waits for the flying icons to land before it climbs.</summary>
public sealed class AdsRewardReserveProcess : Component
{
    private const float FlightSeconds = 1;
    private const int FramesToClimb = 20;

    public required Label countText;
    public required Image bar;

    /// <summary>The amount now shown.</summary>
    public int oldValue;

    public static AdsRewardReserveProcess AddTo(INode parent, Sprite icon, Tone tone)
    {
        var track = parent.AddBar(tone, 300, 36, out var fill).Tinted(Palette.Slate);
        track.AddIcon(icon, 80).Pin(Anchor.Left, -90, 20);
        var count = track.AddText("", 40, 290).Left().At(0, 44);
        return track.Entity.Add(new AdsRewardReserveProcess { bar = fill, countText = count });
    }

    public void SetValue(int current, int max)
    {
        // A climb cut short leaves oldValue at the last amount drawn, and the new one starts from
        // there.
        StopAllRoutines();
        if (IsLive)
            StartRoutine(IEClimb(current, max));
        else
            DisplayValue(current, max);
    }

    public void DisplayValue(int current, int max)
    {
        oldValue = current;
        countText.Text = $"<size=80%>{current}</size><color=#56B7CE>/{max}";
        bar.FillAmount = current / (float)max;
    }

    private IEnumerator<Wait> IEClimb(int current, int max)
    {
        DisplayValue(oldValue, max);
        yield return Wait.RealSeconds(FlightSeconds);
        // A distance of 1000 goes by 50 a frame for 20 frames; 7 / 20 is 0, so the step is raised
        // to 1, or the loop would never end.
        var step = Math.Max(1, Math.Abs(current - oldValue) / FramesToClimb);
        while (oldValue != current)
        {
            // The clamp handles falls too and cuts the last step short, so the amount lands on
            // current exactly.
            DisplayValue(oldValue + Math.Clamp(current - oldValue, -step, step), max);
            yield return Wait.NextFrame;
        }
    }
}
