namespace Swarmwake.Game.Data;

/// <summary>A centred row of gift icons, which shrinks when they wouldn't fit. Its scene needs a pool.</summary>
public sealed class RewardsList(Entity row, float iconSize) : Component
{
    internal const float Gap = 18;

    private readonly List<Entity> pools = [];

    /// <summary>The icons now shown, in the order of their gifts.</summary>
    public IReadOnlyList<Entity> Icons => pools;

    /// <summary>Replaces whatever is shown.</summary>
    public void Setup(IEnumerable<Gift> gifts)
    {
        pools.ForEach(ObjectPooled.GiveBack);
        pools.Clear();
        pools.AddRange(gifts.Select(gift => gift.GetObject(row)));

        var needed = Math.Max(pools.Count, 1) * (GiftIcon.Size + Gap) - Gap;
        row.SetScale(MathF.Min(iconSize / GiftIcon.Size, this.Rect().Width / needed));
    }
}
