namespace Swarmwake.Game.Menu;

/// <summary>Hands gifts over in sight of the player.</summary>
public static class Payout
{
    /// <summary>Grants them, with gold and gems flying from an element to their counters.</summary>
    public static void GrantFrom(this IEnumerable<Gift> gifts, Entity source)
    {
        AudioManager.PlaySoundStatic("reward_claim");
        foreach (var gift in gifts)
        {
            gift.Use();
            if (gift is GoldGift)
                EffectManager.GoldPop(source);
            else if (gift is GemGift)
                EffectManager.GemPop(source);
        }
    }
}
