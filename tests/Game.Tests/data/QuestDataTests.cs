namespace Swarmwake.Game.Tests;

/// <summary>How quests count and are claimed.</summary>
public sealed class QuestDataTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_daily_quest_is_claimed_twice_and_opens_again_after_midnight_while_a_lasting_one_stays_claimed()
    {
        var (daily, lasting) = (First<QuestKillEnemiesData>(), First<QuestEarnNewStarData>());
        QuestData.CheckAll();
        QuestValue.countKillEnemies = daily.max;
        Assert.True(daily.canClaim);

        daily.claimed = lasting.claimed = true;
        Assert.Equal((false, true, true), (daily.canClaim, daily.canClaimByAds, daily.activate));
        daily.claimedByAds = true;
        Assert.Equal(1, QuestValue.countCompleteAll);

        Clock.Set(Clock.Today.AddHours(23.9));
        QuestData.CheckAll();
        Assert.False(daily.activate);

        Clock.Set(Clock.Today.AddHours(24.1));
        QuestData.CheckAll();
        Assert.Equal((false, false, 0), (daily.claimed, daily.claimedByAds, daily.current));
        Assert.True(First<QuestLoginData>().canClaim);
        Assert.True(lasting.claimed);
    }

    [Fact]
    public void Collection_quests_count_what_has_reached_their_mark()
    {
        var quest = new QuestOwnEquipmentData
        {
            icon = Atlas.White,
            rank = 3,
            max = 4,
        };
        foreach (var (id, rank) in new[] { (EquipmentID.gun, 2), (EquipmentID.gun, 3), (EquipmentID.corePlus, 5) })
            ResourcesData.GetEquipmentDatabase(id)!.Grant(rank);

        Assert.Equal(0.5f, quest.progress);
        Assert.Equal(1, First<QuestOwnHeroData>().current);
    }

    private static T First<T>() => ResourcesData.GetQuestDatas().OfType<T>().First();
}
