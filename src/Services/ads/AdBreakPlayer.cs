using System.Drawing;

namespace Swarmwake.Services;

/// <summary>
/// An ad network without ads: each showing is a short break that raises the notices a real ad would. The game draws
/// the break from this state and moves it on with <see cref="Advance"/>.
/// </summary>
public sealed class AdBreakPlayer(AdSettings settings) : IAdNetwork
{
    private const string NetworkName = "break";

    private readonly Queue<Action> pending = [];
    private readonly Dictionary<AdFormat, string> units = [];
    private readonly HashSet<AdFormat> loaded = [];

    public event Action? Initialized;
    public event Action<AdNotice, AdInfo>? Notified;

    public bool IsInitialized { get; private set; }
    public bool FailLoads { get; set; } = settings.FailLoads;
    public bool FailShows { get; set; } = settings.FailShows;

    /// <summary>The kind of break that fills the screen now, if one does.</summary>
    public AdFormat? Playing { get; private set; }
    public float Duration => settings.BreakSeconds;
    public float SecondsLeft { get; private set; }

    /// <summary>Where the banner lies, from its creation until it is destroyed.</summary>
    public BannerPosition? Banner { get; private set; }

    public void Initialize(string sdkKey) =>
        pending.Enqueue(() =>
        {
            IsInitialized = true;
            Initialized?.Invoke();
        });

    public void Load(AdFormat format, string unitId)
    {
        units[format] = unitId;
        pending.Enqueue(() =>
        {
            if (!FailLoads)
                loaded.Add(format);
            Notified?.Invoke(FailLoads ? AdNotice.LoadFailed : AdNotice.Loaded, Info(format));
        });
    }

    public bool IsReady(AdFormat format) => loaded.Contains(format);

    public void Show(AdFormat format)
    {
        if (!loaded.Remove(format) || FailShows || Playing != null)
        {
            Notify(AdNotice.DisplayFailed, format);
            return;
        }
        if (format != AdFormat.Banner)
            (Playing, SecondsLeft) = (format, Duration);
        Notify(AdNotice.RevenuePaid, format);
    }

    public void CreateBanner(BannerPosition position, Color background) => Banner = position;

    /// <summary>There is only ever one banner here, so there is nothing to refresh it with.</summary>
    public void StartBannerRefresh() { }

    public void DestroyBanner() => Banner = null;

    public void ClickBanner() => Notify(AdNotice.Clicked, AdFormat.Banner);

    /// <summary>Ends the break. Before its time is up, that forfeits the reward.</summary>
    public void Close()
    {
        if (Playing is not { } format)
            return;
        Playing = null;
        if (format == AdFormat.Rewarded && SecondsLeft <= 0)
            Notify(AdNotice.RewardReceived, format);
        Notify(AdNotice.Hidden, format);
    }

    /// <summary>Call once a frame: runs the break's clock and raises the notices that are due.</summary>
    public void Advance(float realSeconds)
    {
        if (Playing != null && (SecondsLeft -= realSeconds) <= 0)
            Close();
        for (var due = pending.Count; due > 0; due--)
            pending.Dequeue()();
    }

    private void Notify(AdNotice notice, AdFormat format) =>
        pending.Enqueue(() => Notified?.Invoke(notice, Info(format)));

    private AdInfo Info(AdFormat format) =>
        new(format, units.GetValueOrDefault(format, ""), NetworkName, $"{format}", NetworkName, Revenue: 0);
}
