/*
 * Follows heroes from purchase through levels, skill points and teams to the stats of the next
 * run. FirstHero is looked up anew at each use, so its level and price are current even after a
 * purchase. Button names such as Raphen and Woodie stand for the hero cells, whose ids show up in
 * the saved data. HeroOfNextRun restarts the game, so the final checks also cover saving.
 */
using static Swarmwake.Game.Tests.CollectionSteps;
using static Swarmwake.Game.Tests.MenuSteps;
using static Swarmwake.Harness.CollectionSaves;

namespace Swarmwake.Game.Tests;

/// <summary>Unlocking, raising and choosing heroes.</summary>
public sealed class HeroTabTests
{
    [Fact]
    public void Levels_buy_skill_points_that_show_in_the_next_run()
    {
        using var game = new TestGame();
        game.WithFunds(gold: FirstHero.priceUpgrade + Plenty, gems: 0).OpenHeroes();
        Assert.True(HasDot("TabHeroes") && HasDot("UpgradeHero"));

        game.Click("UpgradeHero").DoubleClick("LevelUp");
        Assert.Equal((2, Plenty), (FirstHero.level, GameDatas.Gold));
        // The price is read again at level 2. With one gold more than that, the first click buys
        // level 3 and the second is refused with 1 gold left.
        GameDatas.Gold = FirstHero.priceUpgrade + 1;
        game.Click("LevelUp", "LevelUp");
        Assert.True(game.Shows("enough"));
        Assert.Equal((3, 1), (FirstHero.level, GameDatas.Gold));
        Assert.False(HasDot("TabHeroes"));

        // Level 3 gives three points. Reset returns the one spent on RaiseSkill, two go to damage
        // and one to health, and the last click finds none left.
        game.Press(Key.Escape).Click("RaiseSkill", "Reset", "RaiseDamage", "RaiseDamage", "RaiseHealth", "RaiseSkill");
        Assert.Equal([2, 1, 0], Enumerable.Range(1, 3).Select(FirstHero.GetLevelSkill));
        var (damage, health) = (FirstHero.GetData().damage, FirstHero.GetData().maxHp);
        Assert.True(
            game.Shows(StatText.Number(MathF.Round(damage))) && game.Shows(StatText.Number(MathF.Round(health)))
        );

        var hero = game.HeroOfNextRun();
        Assert.Equal(damage, hero.baseDamage, 0.01f);
        Assert.Equal(health, hero.hpMaximum, 0.01f);
    }

    [Fact]
    public void A_hero_at_the_top_has_no_level_to_buy_and_a_skill_stops_at_ten()
    {
        using var game = new TestGame().WithFunds(gold: Plenty, gems: 0);
        FirstHero.level = HeroDatabase.MaxLevel;
        // At 9, the first of the two raises below reaches 10 and the second must change nothing.
        FirstHero.SetLevelSkill(HeroDatabase.DamageSkill, 9);

        game.OpenHeroes().Click("UpgradeHero", "RaiseDamage", "RaiseDamage");

        Assert.Equal(10, FirstHero.GetLevelSkill(HeroDatabase.DamageSkill));
        Assert.False(UiProbe.CanClick("LevelUp") || HasDot("TabHeroes"));
    }

    [Fact]
    public void A_locked_hero_is_bought_once_and_can_then_be_chosen()
    {
        using var game = new TestGame();
        int price = ResourcesData.GetHeroDatabase(HeroID.hero2)!.priceUnlock;
        game.WithFunds(gold: Plenty, gems: price + Plenty).OpenHeroes().Click("Raphen");
        Assert.False(UiProbe.CanClick("SelectHero") || UiProbe.CanClick("Team"));

        // UnlockHero opens the hero's board without buying, so the skill of the still locked hero
        // must stay at 0.
        game.Click("UnlockHero", "RaiseDamage");
        Assert.Equal(0, GameDatas.GetLevelSkillHero(HeroID.hero2, HeroDatabase.DamageSkill));

        // The button for a level takes the place of the right half of this one.
        var spot = UiProbe.PointOn(UiProbe.FindClickable("Unlock")!)!.Value + new Vector2(150, 0);
        // The first tap buys the hero and the second, 0.12 seconds later, falls where the level
        // button has appeared. Gold still at Plenty means no level was bought, and gems at Plenty
        // mean one payment.
        game.Tap(spot).Advance(0.12f).Tap(spot).Advance(0.5f);
        Assert.Equal((Plenty, Plenty), (GameDatas.Gold, GameDatas.Gem));

        // Clicking Woodie merely looks at that hero. Coming back to the tab must show the selected
        // hero2 again, and the next run must use it.
        game.Click("Select", "Close", "Woodie", "TabHome", "TabHeroes");
        Assert.Equal(HeroID.hero2, Scene.Find<TabHeroes>()!.itemSelected!.database.heroID);
        Assert.Equal(HeroID.hero2, game.HeroOfNextRun().database.heroID);
    }

    [Fact]
    public void From_stage_four_the_sub_tabs_show_in_turn_unless_the_player_picks_one()
    {
        using var game = new TestGame();
        GameDatas.StageCurrent = 4;
        game.OpenHeroes();
        Assert.Same(TabHeroMenu.Instance.GetTab(2), TabHeroMenu.Instance.tabSelected);
        // Tab 2 shows first and tab 0 follows within 0.6 seconds. The second visit waits a full
        // second, so a turn that ignored the player's pick would be seen.
        game.Advance(0.6f);
        Assert.Same(TabHeroMenu.Instance.GetTab(0), TabHeroMenu.Instance.tabSelected);

        game.Click("TabHome", "TabHeroes", "SubTabEquipment").Advance(1);
        Assert.Same(TabHeroMenu.Instance.GetTab(1), TabHeroMenu.Instance.tabSelected);
    }

    [Fact]
    public void A_team_holds_each_hero_once_keeps_its_order_and_strengthens_the_next_run()
    {
        using var game = new TestGame();
        Array.ForEach([HeroID.hero2, HeroID.hero3, HeroID.hero4], GameDatas.UnlockHero);

        game.OpenHeroes().Click("Team", "Slot1");
        Assert.False(UiProbe.CanClick("Andor") || UiProbe.CanClick("Hadad"));
        // The last two clicks offer Raphen the slot he already holds, which must neither remove
        // nor double him.
        game.Click("Raphen", "Slot2", "Woodie", "Slot1", "Raphen");
        Assert.Equal("hero2@1 hero3@2", Team());
        // Fiden replaces Raphen in slot 1, and Woodie moves from slot 2 to slot 5 instead of
        // standing in both.
        game.Click("Slot1", "Fiden", "Slot5", "Woodie");
        Assert.Equal("hero4@1 hero3@5", Team());
        game.Click("Slot1/Remove", "Slot8", "Raphen");
        Assert.Equal("hero3@5 hero2@8", Team());
        Assert.True(game.Shows("20% more damage and 10%"));

        // Two members are in the team, which gives the 20% announced above, hence the factor 1.2.
        Assert.Equal(FirstHero.GetData().damage * 1.2f, game.HeroOfNextRun().baseDamage, 0.01f);

        game.OpenHeroes().Click("Team", "Reset");
        Assert.Equal("", Team());

        // Writes each member as id@slot in the order stored, so one comparison checks members,
        // slots and order.
        static string Team() =>
            string.Join(' ', GameDatas.GetHeroesTeam(HeroID.hero1).Select(entry => $"{entry.heroID}@{entry.slot}"));
    }
}
