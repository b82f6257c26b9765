/*
 * Plays a countdown and runs a stored callback at zero. Confirm stores the callback and activating
 * the entity starts the count, in that order, as AdsConfirmManager does. The clip's events then
 * call SetCount with 3, 2, 1 and 0.
 */
namespace Swarmwake.Game.Core;

/// <summary>The three-two-one before a rewarded video. It runs in real time, as the game is already paused.</summary>
public sealed class PopupAdsConfirm : Component, IPopup
{
    private const int From = 3;
    private const float SecondsPerCount = 0.45f;

    public required Label countText;

    private Action? callback;

    public static PopupAdsConfirm AddTo(Entity popups)
    {
        var page = popups.AddPage(nameof(PopupAdsConfirm)).With(new SortingOverride(SceneInterface.BusyOrder));
        page.AddRays(Palette.Cyan, 1000).At(0, 60);
        var disc = page.AddIcon(Tone.Blue.Disc(), 340).Named("Count").At(0, 60);
        var popup = page.Add(new PopupAdsConfirm { countText = disc.AddText("", 190, 260).At(0, 12) });
        var line = page.AddBox("Line", 1000, 110).At(0, -230).Row(20);
        line.AddIcon("ui/icons/video", 100);
        line.AddLabel("ads_starting", 56);

        var clip = new Clip("Countdown", From * SecondsPerCount);
        var beats = Enumerable.Range(0, From).Select(beat => beat * SecondsPerCount);
        clip.Key(
            "Count",
            Channel.Scale,
            [.. beats.SelectMany(at => new[] { (at, 0.8f), (at + 0.1f, 1.12f), (at + 0.25f, 1f) })]
        );
        // Zero is included, which gives four events, at 0, 0.45, 0.9 and 1.35 seconds; the last
        // falls on the clip's end.
        for (var count = From; count >= 0; count--)
            clip.Event((From - count) * SecondsPerCount, $"{count}");
        page.Add(new Animator(clip)).Event += count => popup.SetCount(int.Parse(count));
        return popup;
    }

    public void Confirm(Action? callback) => this.callback = callback;

    public void SetCount(int count)
    {
        countText.Text = $"{count}";
        if (count != 0)
            return;
        // The callback runs before the popup hides, so the busy overlay raised by WatchAds is
        // already up.
        callback?.Invoke();
        Entity.SetActive(false);
    }

    /// <summary>
    /// Replaces the 0 left by the previous run without waiting for the clip's first event.
    /// </summary>
    protected override void OnEnable() => SetCount(From);
}
