/*
 * Plays quests across midnight with a clock that the tests set. Progress lives in the static
 * QuestValue counters, partly fed by changes to the gem balance, and quests compare those counters
 * with their max. QuestData.CheckAll brings the day up to date, but the counters and claims must
 * also notice a new day when they are touched before any check.
 */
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
        // The check comes before the counter is set, since a check that finds a new day empties
        // the daily counters.
        QuestData.CheckAll();
        QuestValue.countKillEnemies = daily.max;
        Assert.True(daily.canClaim);

        daily.claimed = lasting.claimed = true;
        // After the first claim the quest stays active because the second one, by ads, is still
        // open.
        Assert.Equal((false, true, true), (daily.canClaim, daily.canClaimByAds, daily.activate));
        daily.claimedByAds = true;
        // Three claims were made above, yet the count of completed quests stands at 1.
        Assert.Equal(1, QuestValue.countCompleteAll);

        Clock.Set(Clock.Today.AddHours(23.9));
        QuestData.CheckAll();
        Assert.False(daily.activate);

        // Today is still the old day here, so 24.1 hours lead to 00:06 of the next one; 23.9 above
        // meant 23:54.
        Clock.Set(Clock.Today.AddHours(24.1));
        QuestData.CheckAll();
        Assert.Equal((false, false, 0), (daily.claimed, daily.claimedByAds, daily.current));
        Assert.True(First<QuestLoginData>().canClaim);
        Assert.True(lasting.claimed);
    }

    [Fact]
    public void What_is_played_after_midnight_counts_for_the_new_day_and_what_came_before_does_not()
    {
        Clock.Set(Clock.Today.AddHours(23.9));
        QuestData.CheckAll();
        QuestValue.countKillEnemies = 700;
        GameDatas.Gem += 90;

        Clock.Set(Clock.Now.AddMinutes(10));
        // No check has run since midnight, so reading the counter for this addition must already
        // give 0; otherwise the sum would be 740.
        QuestValue.countKillEnemies += 40;
        GameDatas.Gem += 50;
        GameDatas.Gem -= 30;
        QuestValue.countStageWin++;
        QuestData.CheckAll();

        // The 90 gems gained before midnight are gone from the count: 50 earned and 30 spent are
        // the new day's own.
        Assert.Equal(
            (40, 50, 30, 1),
            (
                QuestValue.countKillEnemies,
                QuestValue.countEarnCrystalQuest,
                QuestValue.countUseCrystal,
                QuestValue.countStageWin
            )
        );
    }

    [Fact]
    public void A_claim_made_as_the_first_thing_after_midnight_leaves_the_quest_open_for_the_new_day()
    {
        var login = First<QuestLoginData>();
        Clock.Set(Clock.Today.AddHours(23.9));
        QuestData.CheckAll();

        Clock.Set(Clock.Now.AddMinutes(10));
        login.claimed = true;

        // The claim belongs to the day that has ended, so the quest is open again, but the
        // completion counts for the new day.
        Assert.Equal((false, 1), (login.claimed, QuestValue.countCompleteAll));
        Assert.True(login.canClaim);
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

        // The gun of rank 3 and the corePlus of rank 5 reach the mark and the gun of rank 2
        // doesn't: 2 of 4 is 0.5.
        Assert.Equal(0.5f, quest.progress);
        Assert.Equal(1, First<QuestOwnHeroData>().current);
    }

    /// <summary>
    /// Several quests may share a class, so this takes the first in list order.
    /// </summary>
    private static T First<T>() => ResourcesData.GetQuestDatas().OfType<T>().First();
}
