namespace Swarmwake.Game.Menu;

/// <summary>The flash of light and rising arrows that celebrates a purchase, and then switches itself off.</summary>
public sealed class UpgradeBurst : Component
{
    private const float Seconds = 0.8f;

    /// <summary>Where each arrow starts, in shares of the burst's size.</summary>
    private static readonly Vector2[] Arrows =
    [
        new(-0.28f, -0.1f),
        new(0.26f, -0.02f),
        new(-0.1f, -0.26f),
        new(0.14f, -0.3f),
    ];

    public static UpgradeBurst AddTo(INode parent, float size)
    {
        var burst = parent.AddBox("Burst").Hidden().Floating().With(new UiGroup());
        burst.AddRays(Palette.Yellow, size);
        burst.AddImage("ui/kit/ring", size, size).Named("Ring").Tinted(Palette.Cream);
        var rising = burst.AddBox("Rising");
        foreach (var place in Arrows)
            rising.AddIcon("ui/icons/upgrade", size * 0.16f).At(place.X * size, place.Y * size);

        var clip = new Clip("burst", Seconds)
            .Key(Clip.Root, Channel.Alpha, 1, 1, 0.8f, 0)
            .Key("Rays", Channel.Scale, 0.3f, 1, 1.1f, 1.15f)
            .Key("Ring", Channel.Scale, 0.2f, 0.8f, 0.95f, 1)
            .Key("Ring", Channel.Alpha, 1, 0.5f, 0, 0)
            .Key("Rising", Channel.Y, 0, size * 0.4f);
        burst.Add(new Animator(clip)).Completed += _ => burst.Hide();
        return burst.Add<UpgradeBurst>();
    }

    /// <summary>Starts it from the beginning, even if it is still showing.</summary>
    public void Play()
    {
        Entity.SetActive(false);
        Entity.SetActive(true);
    }
}
