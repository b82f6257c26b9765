namespace Swarmwake.Game.Tests;

public sealed class BalanceTests
{
    [Fact]
    public void A_new_player_gets_through_the_tutorials_and_four_stages_and_is_the_stronger_for_the_menu()
    {
        using var game = new TestGame();
        var tries = new Campaigner(game, seed: 1).Play(stages: 4, mostTries: 2);

        Assert.Equal(5, GameDatas.StageCurrent);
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
        var full = BossesTuning.Current.bosses["Boss2Half"].health;
        run.AddBoss("Boss2@50").Kill();
        run.AdvanceUntil(() => Scene.FindAll<Boss_Data>().Count(boss => boss.isLife) == 2);
        Assert.All(Scene.FindAll<Boss_Data>().Where(boss => boss.isLife), half => Assert.Equal(full / 2, half.healthy));
    }
}
