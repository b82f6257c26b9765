namespace Swarmwake.Game.Menu;

/// <summary>What the daily gift, the video chain and the daily quest bar give, from content/data/menu/gifts.json.</summary>
/// <param name="dailyWeeks">Seven days of the first week, and seven for every later one.</param>
/// <param name="videoSteps">The gifts of each step of the chain.</param>
/// <param name="reserveGold">The most gold that the reserve box holds.</param>
/// <param name="reserveGems">The most gems that it holds.</param>
/// <param name="questMilestones">The shares of the daily quests at which the bar's chests open.</param>
public sealed record GiftTuning(
    GiftPack[][][] dailyWeeks,
    GiftPack[][] videoSteps,
    int reserveGold,
    int reserveGems,
    float[] questMilestones
)
{
    public static GiftTuning Current => Content.Load<GiftTuning>("data/menu/gifts.json");
}
