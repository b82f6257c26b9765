namespace Swarmwake.Game.Online;

/// <summary>The badge of an arena rank.</summary>
public sealed class ArenaRankUI : Component
{
    private const float SmallScale = 0.5f;

    public required Entity lockObj;

    /// <summary>The badge, and its silhouette in the lock cover.</summary>
    public required Image[] images;
    public Sprite[] sprites =
    [
        .. Enumerable.Range(1, ArenaSetup.rankMax).Select(rank => (Sprite)$"online/ranks/rank{rank}"),
    ];

    /// <summary>Adds a badge inside a slot of its own, which is what to place and scale: highlighting scales the badge.</summary>
    public static ArenaRankUI AddTo(Entity slot)
    {
        var badge = slot.AddImage("online/ranks/rank1").Named("Badge");
        var cover = badge.AddImage("online/ranks/rank1").Tinted(Palette.Ink.WithAlpha(0.6f)).Named("Lock").Hidden();
        cover.AddIcon("ui/icons/lock", 110);
        return badge.Entity.Add(new ArenaRankUI { lockObj = cover.Entity, images = [badge, cover] });
    }

    public void Active(bool value) => lockObj.SetActive(!value);

    public void Highlight(bool value) => Entity.SetScale(value ? 1 : SmallScale);

    public void SetRank(int rank)
    {
        foreach (var image in images)
        {
            image.Sprite = sprites[ArenaSetup.ClampRank(rank) - 1];
            image.SetNativeSize();
        }
    }

    /// <summary>Shows a rank unlocked and at full size.</summary>
    public void Present(int rank)
    {
        Active(true);
        Highlight(true);
        SetRank(rank);
    }
}
