namespace Swarmwake.Game.Tests;

/// <summary>What a player does again and again on the screens that give things.</summary>
internal static class RewardSteps
{
    public static (int Gold, int Gems) Purse => (GameDatas.Gold, GameDatas.Gem);

    public static int Pieces => OwnedPiece.All().Count();

    /// <summary>What the player has after receiving these and nothing else, whatever the gifts are tuned to.</summary>
    public static ((int Gold, int Gems) Purse, int Pieces) Worth(IEnumerable<Gift> gifts)
    {
        return ((Count<GoldGift>(), Count<GemGift>()), Count<EquipmentGift>());

        int Count<T>()
            where T : Gift => gifts.OfType<T>().Sum(gift => gift.count);
    }

    public static ((int Gold, int Gems) Purse, int Pieces) Worth(GiftPack[][] steps) =>
        Worth(steps.SelectMany(GiftPack.GetGifts));

    /// <summary>Double-clicks a video button, and sits through the video and any chest that it opens.</summary>
    public static TestGame Watch(this TestGame game, string button) => game.DoubleClick(button).Advance(7);

    /// <summary>Comes back to the menu so much later, and closes what greets the player.</summary>
    public static TestGame ReturnAfter(this TestGame game, TimeSpan absence)
    {
        Clock.Set(Clock.Now + absence);
        return game.Restart().OpenQuietMenu();
    }
}
