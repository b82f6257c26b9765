/*
 * Hurts, fells and revives the hero and checks health, immunity, looks and talents along the way.
 * Hurt deals damage and Fall brings the hero down; then either the equipment revives it at once or
 * BoardReborn offers the ways back. A revival may put a new entity in the hero's place, so
 * run.Hero and run.Stats() are read afresh after it and components fetched earlier belong to the
 * old one. Chances that must be in force from the beginning are bought or set in the save
 * callback.
 */
using System.Text.RegularExpressions;
using static Swarmwake.Game.Tests.RunScript;

namespace Swarmwake.Game.Tests;

/// <summary>The hero's harm, fall and revival.</summary>
public sealed class HeroLifeTests
{
    [Fact]
    public void Every_booster_chosen_applies()
    {
        using var run = TestRun.Start(save: () =>
        {
            GameSetup.isHpBooster = GameSetup.isDamageBooster = GameSetup.isExpBooster = true;
            GameSetup.isPowerBooster = 30;
        });
        // Turns a percentage into a multiplier: 20 percent gives 1.2.
        static float Factor(TypeBooster type) => 1 + ResourcesData.GetBoosterPercent(type) / 100;
        // The hero's data before any booster, as the base to multiply.
        var plain = run.Stats().database.GetData();

        Assert.Equal(plain.maxHp * Factor(TypeBooster.hpBooster), run.Stats().hp, 0.01f);
        // The power booster of 30 is a percentage as well, and it multiplies with the damage
        // booster instead of being added to it.
        Assert.Equal(plain.damage * 1.3f * Factor(TypeBooster.damageBooster), run.Stats().baseDamage, 0.01f);
        run.Spawn(Pickups.GemSmall, new Vector2(0.3f, 0));
        run.Advance(2);
        Assert.Equal(MathF.Round(20 * Factor(TypeBooster.expBooster)), GamePlay_Data.Exp);
    }

    [Fact]
    public void The_last_chance_shield_takes_one_hit_that_would_just_kill()
    {
        using var run = TestRun.Start(save: () => Buy(GeneralUpgradeID.immortalOnLowHeal));
        // Damage equal to the health left is the smallest hit that kills, so this tests the very
        // edge.
        run.Hurt(run.Stats().hp);
        Assert.Equal(run.Stats().maxHp, run.Stats().hp);
        // The same hit 1.1 seconds later must kill, which shows that the shield is spent after one
        // use.
        run.Advance(1.1f).Hurt(run.Stats().hp);
        Assert.False(run.Stats().isLife);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Shots_can_miss_and_touches_cannot(bool isShot)
    {
        using var run = TestRun.Start(save: () => Buy(GeneralUpgradeID.missBulletEnemy, level: 90));
        // The layer alone makes the attacker a shot or a touch; everything else about the two
        // cases is the same.
        var attacker = new Entity("Attacker") { Layer = isShot ? Layers.BulletEnemy : Layers.Enemy }.Add<ObjectInit>();
        for (var i = 0; i < 900; i++)
            run.Hurt(1, attacker);
        // Each hit takes 1, so 900 hits without a miss cost 900 and a single miss leaves the loss
        // below that.
        Assert.Equal(isShot, run.Stats().maxHp - run.Stats().hp < 900);
    }

    [Fact]
    public void Overlapping_immunities_last_until_the_later_one_ends()
    {
        using var run = TestRun.Start();
        run.Hero.Require<Hero_Immune>().Immunity(5);
        run.Advance(2).Hero.Require<Hero_Immune>().Immunity(5);
        // The first immunity ends at 5 seconds and the second, begun at 2, at 7. This hit lands at
        // 6.8 and the next at 7.2.
        run.Advance(4.8f).Hurt(100);
        Assert.Equal(run.Stats().maxHp, run.Stats().hp);
        run.Advance(0.4f).Hurt(100);
        // The layer must be back to Player too, not only the harm.
        Assert.Equal((run.Stats().maxHp - 100, Layers.Player), (run.Stats().hp, run.Hero.Layer));
    }

    [Fact]
    public void A_hit_flashes_hero_and_bar_leaves_a_chunk_that_drains_and_a_fall_lingers_before_the_board()
    {
        using var run = TestRun.Start();
        var bar = Scene.Find<HeroHealthBar>()!;
        var flash = run.Hero.Require<HeroHitFlash>();
        var before = bar.fill.Fill;
        Assert.Equal(1, before);
        run.Hurt(run.Stats().hp * 0.4f);
        run.Advance(0.05f);
        // The fill drops at once while the chunk behind it still shows the old health.
        Assert.Equal(before - 0.4f, bar.fill.Fill, 0.01f);
        Assert.Equal(before, bar.ChunkFill, 0.01f);
        Assert.True(flash.Strength > 0.5f && flash.rig.Paint.Lift > 0);

        // Once the hold is over, half a second is enough for the chunk to drain down to the fill.
        run.Advance(HeroHealthBar.ChunkHoldSeconds + 0.5f);
        Assert.Equal(bar.fill.Fill, bar.ChunkFill, 0.01f);
        Assert.Equal((0, Color.White), (flash.rig.Paint.Lift, flash.rig.Color));

        run.Fall().Advance(HeroFall.Seconds / 2);
        var wreck = Scene.Find<HeroFall>()!.rig!;
        Assert.Equal("die", wreck.Current(1));
        Assert.True(wreck.Paint.Tint != Color.White);
        // One and a half times the fall's length has now passed and still no board may be up.
        run.Advance(HeroFall.Seconds);
        Assert.Null(TopBoard);
        run.UntilBoard("BoardReborn");
    }

    [Fact]
    public void Three_revives_keep_the_talents_and_the_fourth_fall_loses()
    {
        using var run = TestRun.Start(mode: GameMode.goldTown).WithTalent(TalentID.magnetic, 2);
        // Without gems the paid way can be tried and refused before it is paid for further down.
        GameDatas.Gem = 0;
        var slime = run.Fall().Spawn("Slime", 0, 9);
        // Choosing hero3 only brings up a notice, and the revival afterwards must still bring back
        // hero1.
        run.UntilBoard("BoardReborn").Click("hero3").Click("NoticePopup/Close");
        Assert.True(run.Game.Shows("1/3"));
        run.Click("Free").WithRingOfDummies(radius: 1.2f).Advance(2);
        Assert.False(slime.IsActive);
        Assert.Equal(HeroID.hero1, run.Stats().database.heroID);
        // Damage from the talent after the revival shows that it was carried over and works, not
        // merely that it is listed.
        Assert.True(run.DamageDealtBy<Magnetic_Attack>() > 0);

        // The second revival is free as well; at the third fall only gems are left to pay with.
        run.Fall().UntilBoard("BoardReborn").Click("Free").Fall().UntilBoard("BoardReborn").Advance(1);
        Assert.False(UiProbe.CanClick("Free") || UiProbe.CanClick("Video"));
        // The mode's event tells of the try, paid or not.
        run.Click("Gems").Click("ConfirmPopup/Cancel");
        Assert.Equal((nameof(BoardReborn), 1), (TopBoard, Regex.Count(run.EventsSent(), "gold_town_gem_reborn")));
        GameDatas.Gem = 200;
        run.Click("Gems");
        // The revival costs 160 of the 200 gems.
        Assert.Equal(40, GameDatas.Gem);
        Assert.Equal(2, Regex.Count(run.EventsSent(), "play_event_gold_town_gem_reborn"));

        run.Fall().UntilBoard("BoardDefeat");
    }

    [Fact]
    public void The_revive_blast_clears_the_crowd_and_hits_a_boss_as_hard_as_anything_else()
    {
        using var run = TestRun.Start().Unarmed();
        var boss = run.AddTameBoss("Boss1").Require<Boss_Data>();
        var slime = run.Spawn("Slime", -2, -1);
        run.Advance(0.1f);
        var before = boss.hp;

        run.Hero.Require<Hero_Reborn>().Reborn();

        Assert.False(slime.Require<Base_Data>().isLife);
        // The boss takes its own percentage on top, so 20 percent would turn the blast's 5000 into
        // 6000.
        var bonus = 1 + boss.Require<Boss_TakeDamage>().percentageIncreaseDamage / 100;
        Assert.Equal(5000 * bonus, before - boss.hp, 0.01f);
    }

    [Fact]
    public void The_equipment_revives_at_half_health_and_a_paid_revive_after_it_in_full()
    {
        using var run = TestRun.Start(save: () => GameDatas.CountReborn = 2);
        // Gives the equipment exactly one revival, so the first fall is answered by it and the
        // second by the board.
        GamePlay_LoadCharacter.Instance.countReborn = EquipmentValues.current.countEffectReborn = 1;
        var first = run.Hero;
        run.Fall();
        // The revived hero is a new entity, which is why its health is read through run.Stats()
        // again.
        Assert.NotSame(first, run.Hero);
        Assert.Equal(run.Stats().maxHp / 2, run.Stats().hp);

        run.Fall().UntilBoard("BoardReborn").Click("Video").WatchVideo();
        Assert.Equal(run.Stats().maxHp, run.Stats().hp);
    }

    [Fact]
    public void Replaced_heroes_send_no_shock_wave_and_no_speed_step()
    {
        using var run = TestRun.Start().Advance(4);
        EquipmentValues.current.speedEffectWheel = 2;
        GamePlay_LoadCharacter.Instance.ChangeHero(HeroID.hero1);
        var steps = new List<object?>();
        // Listens only from after the change of hero, so steps sent earlier do not get into the
        // list.
        EventDispatcher.AddEvent(EventID.ChangeStatusSpeedSurfboard, steps.Add);
        run.Advance(4).AddDummy(new Vector2(0, 9));

        run.WithTalent(TalentID.magnet, 6);
        foreach (var kills in new[] { 100, 150, 200, 300 })
            GamePlay_Data.CountEnemiesKilled = kills;
        // One dummy takes the whole total. A replaced hero still counting kills would add its own
        // wave to the 500.
        Assert.Equal(500, run.DamageDealtBy<Hero_ShockWave>());
        // Two steps from the new hero alone; a replaced one still running would put extra entries
        // between them.
        Assert.Equal([2f, 4f], steps);
    }

    [Fact]
    public void The_hero_stays_drawn_above_the_scenery_through_a_fall_and_a_new_hero()
    {
        using var run = TestRun.Start();
        void AssertHeroOnTop()
        {
            var figures = Scene.FindAll<Rig>().Where(rig => rig.Entity.Parent == run.Hero && rig.IsLive).ToList();
            // Assert.All passes on an empty list, so the figures and the props must first be shown
            // to exist.
            Assert.NotEmpty(figures);
            Assert.All(figures, figure => Assert.Equal(DrawLayer.Focus, figure.DrawLayer));
            var props = Scene.FindAll<Renderer>().Where(prop => prop.Entity.Parent?.Name == "Scenery").ToList();
            Assert.NotEmpty(props);
            Assert.All(props, prop => Assert.True(prop.DrawLayer < DrawLayer.Focus, prop.Entity.Name));
        }
        AssertHeroOnTop();
        run.Fall().UntilBoard("BoardReborn").Click("Free").Advance(2);
        AssertHeroOnTop();
    }

    [Fact]
    public void The_hero_and_its_marker_stay_above_a_hard_crowd_when_hit_blinking_fallen_and_revived()
    {
        using var run = TestRun.Start(stage: 12, level: GameLevel.hard).Unarmed();
        // Rings the hero with sixty foes, one every 6 degrees, at distances of 0.5, 0.9, 1.3 and
        // 1.7 in turn, so that they overlap it from every side.
        for (var i = 0; i < 60; i++)
            run.Spawn(Waves.GetEnemy(), Planar.Direction(i * 6) * (0.5f + i % 4 * 0.4f));
        void AssertAbove(string moment)
        {
            var fallen = !run.Hero.IsActive;
            // While fallen the hero is inactive and the wreck is drawn in its place, so the parts
            // are gathered from the wreck's parent.
            var look = fallen ? Scene.FindAll<HeroFall>().Single(fall => fall.IsLive).rig!.Entity.Parent! : run.Hero;
            // The bar trails the hero from the scene's root.
            var bar = Scene
                .FindAll<HeroHealthBar>()
                .Where(bar => bar.IsLive)
                .SelectMany(bar => bar.Entity.GetAllInChildren<Renderer>());
            var drawn = look.GetAllInChildren<Renderer>()
                .Where(part => part is Rig || part.Entity.Name == "Beacon")
                .Concat(bar)
                .Where(part => part.IsLive)
                .ToList();
            Assert.Contains(drawn, part => part.Entity.Name == "Beacon");
            // The bar may be gone during the fall but has to show at every other moment.
            Assert.True(fallen || bar.Any(part => part.IsLive), $"{moment}: the bar shows");
            Assert.All(drawn, part => Assert.Equal(DrawLayer.Focus, part.DrawLayer));
            var foes = EnemyField.Live.SelectMany(foe => foe.GetAllInChildren<Renderer>()).Where(part => part.IsLive);
            Assert.All(foes, part => Assert.True(part.DrawLayer < DrawLayer.Focus, $"{moment}: {part.Entity.Name}"));
        }

        run.Hurt(run.Stats().maxHp / 10);
        AssertAbove("hit");
        run.Advance(HeroHitFlash.Seconds / 2);
        AssertAbove("blinking");
        run.Fall().Advance(HeroFall.Seconds / 2);
        AssertAbove("falling");
        // Revives directly instead of through the board, so the look is checked 0.2 seconds after
        // the new hero appears.
        Controller.CloseBoard(nameof(BoardReborn));
        GamePlay_LoadCharacter.Instance.Revive(HeroID.hero1);
        run.Advance(0.2f);
        AssertAbove("revived");
    }
}
