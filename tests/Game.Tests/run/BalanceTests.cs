/*
 * Plays whole campaigns and single fights to hold the game's balance and the helpers that measure
 * it. Campaigner plays stage after stage over one TestGame, Pilot plays a single run to its
 * outcome, and RunDiary gathers what happens while a run is stepped by hand. The results are read
 * back from static game state such as GameDatas and Scene, so a run has to be played before its
 * asserts mean anything.
 */
using static Swarmwake.Game.Tests.RunScript;

namespace Swarmwake.Game.Tests;

public sealed class BalanceTests
{
    [Fact]
    public void A_new_player_gets_through_the_tutorials_and_four_stages_and_is_the_stronger_for_the_menu()
    {
        using var game = new TestGame();
        var tries = new Campaigner(game, seed: 1).Play(stages: 4, mostTries: 2);

        Assert.Equal(5, GameDatas.StageCurrent);
        // The first three stages must fall at the first try; only the fourth may use the second
        // try that mostTries allows.
        Assert.Equal([1, 1, 1], tries.Take(3));
        Assert.True(GameDatas.GetLevelHero(HeroID.hero1) > 1 && GameDatas.GetLevelGeneralUpgrade() > 1);
        Assert.Contains(OwnedPiece.All(), piece => piece.Property.slotEquipped != EquipmentProperty.NotWorn);
    }

    [Fact]
    public void A_hero_who_stands_still_loses_the_first_stage()
    {
        using var run = TestRun.Play(stage: 1);
        Assert.Equal(Outcome.defeat, new Pilot(run.Game) { StandsStill = true }.Play(seconds: 600));
    }

    [Fact]
    public void A_boss_with_a_share_of_its_health_hands_that_share_on_to_its_pieces()
    {
        using var run = TestRun.Start().Undying().Unarmed();
        // The tuned health of the half boss is the yardstick: Boss2 added at 50 percent must leave
        // two living halves with half of it each.
        var full = BossesTuning.Current.bosses["Boss2Half"].health;
        run.AddBoss("Boss2@50").Kill();
        run.AdvanceUntil(() => Scene.FindAll<Boss_Data>().Count(boss => boss.isLife) == 2);
        Assert.All(Scene.FindAll<Boss_Data>().Where(boss => boss.isLife), half => Assert.Equal(full / 2, half.healthy));
    }

    [Fact]
    public void The_diary_counts_boards_in_a_row_as_one_stop_and_finds_a_boss_fights_worst_second()
    {
        using var run = TestRun.Start().Unarmed();
        var diary = new RunDiary();
        void Play(float seconds)
        {
            // Notes the diary before every step of four frames, so the diary samples the run
            // instead of seeing each frame.
            for (var frames = 0; frames < seconds * Time.FramesPerSecond; frames += 4)
            {
                diary.Note();
                run.Game.Step(4);
            }
        }
        void Hurt(float share) => run.Hurt(share * run.Stats().maxHp);

        Waves.bossAction = true;
        run.AddTameBoss("Boss1");
        Play(0.5f);
        Hurt(0.1f);
        Play(0.3f);
        Hurt(0.3f);
        Play(2);
        Hurt(0.2f);
        Play(0.5f);

        // The second board opens only 0.1 seconds after the first closes, so both count as one
        // talent stop.
        foreach (var pause in (float[])[0.1f, 0.5f])
        {
            Controller.Open<BoardSelectTalent>()?.Init();
            Play(0.5f);
            Controller.CloseBoard(nameof(BoardSelectTalent));
            Play(pause);
        }
        Play(2);
        TimeGame.TimeTutorial = 0;
        Play(0.5f);
        TimeGame.TimeTutorial = 1;
        Play(1);
        diary.Finish();

        // The hits of 10 and 30 percent fall 0.3 seconds apart and add up to 40; the 20 percent
        // hit comes two seconds later, outside that second.
        Assert.Equal([40], diary.BossWorstSeconds);
        Assert.Equal(new Dictionary<string, int> { ["talent"] = 1, ["lesson"] = 1 }, diary.Stops);
    }
}
