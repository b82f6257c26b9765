/*
 * Hits fighters in the bare scene and reads back their health, events, shields, markers and bars,
 * then checks which of them a search finds. Fighter begins a life by hand through InitObject,
 * while the statue relies on initAwake. Time moves only when a test advances the game, so shields
 * and markers can be checked just before and just after they end.
 */
namespace Swarmwake.Game.Tests;

/// <summary>Taking damage, and being found as a target.</summary>
public sealed class FighterTests : BareField
{
    [Fact]
    public void Hits_lower_health_without_a_floor_heal_up_to_the_cap_and_knock_down_once()
    {
        var fighter = Fighter(0);
        var intake = fighter.Require<Base_TakeDamage>();
        List<string> heard = [];
        intake.data.onHpChanged += (hp, _) => heard.Add($"{hp}");
        intake.onHitted += () => heard.Add("hit");
        intake.onKnockedDown += () => heard.Add("down");

        // Health goes from 100 to 70, then a hit of -500 heals it to the cap of 100, and 130 takes
        // it to -30 and knocks the fighter down. The last hit of 10 is not heard, as the fighter
        // is already down. Each change of health is told before its hit.
        foreach (var damage in (float[])[30, -500, 130, 10])
            fighter.Hit(new Damager { damage = damage });

        Assert.Equal("70 hit 100 hit -30 hit down", string.Join(' ', heard));
    }

    [Fact]
    public void Overlapping_shields_block_until_the_last_ends_and_none_outlives_a_life()
    {
        var fighter = Fighter(0, more: e => e.Require<Base_Shield>().shieldObj = e.AddChild("Bubble", active: false));
        var shield = fighter.Require<Base_Shield>();
        shield.Shield(1);
        shield.Shield(3);
        // At 2.9 seconds the shield of 1 second has run out but that of 3 still blocks. At 3.1
        // both are over and the same hit costs 5.
        Game.Advance(2.9f);
        fighter.Hit(new Damager { damage = 5 });
        Assert.True(Lost(fighter) == 0 && shield.shieldObj!.IsActive);
        Game.Advance(0.2f);
        fighter.Hit(new Damager { damage = 5 });
        Assert.Equal(5, Lost(fighter));

        shield.Shield(9);
        fighter.Require<ObjectInit>().DestroyObject();
        // The life has ended, so this call must not raise a shield, and the 9 seconds given before
        // the end must not carry over.
        shield.Shield(9);
        Assert.False(shield.IsShield || shield.shieldObj!.ActiveSelf);
    }

    [Fact]
    public void The_marker_of_a_killing_critical_hit_outlasts_its_victim()
    {
        var fighter = Fighter(4);
        // The victim leaves in the middle of its own killing hit, so the marker may not depend on
        // it to stay live.
        fighter.Require<Base_TakeDamage>().onKnockedDown += fighter.Require<ObjectInit>().DestroyObject;
        fighter.Hit(new Damager { damage = 100, info = DamagerInfo.crit });

        var marker = Scene.Find<FloatingMarker>()!;
        Assert.True(marker.IsLive && marker.Position.DistanceTo(fighter.Position) < 2);
        Game.AdvanceUntil(() => !marker.IsLive, seconds: 1);
    }

    [Theory]
    [InlineData("English", "effects/crit")]
    [InlineData("Spanish", "effects/crit-es")]
    public void The_crit_word_is_drawn_in_the_player_s_language(string language, string drawing)
    {
        LanguageManager.language = language;
        Fighter(0).Hit(new Damager { damage = 1, info = DamagerInfo.crit });
        var word = Scene.Find<FloatingMarker>()!.Entity.RequireInChildren<SpriteRenderer>();
        Assert.Equal(drawing, word.Sprite?.Name);
    }

    [Fact]
    public void Every_crit_and_miss_in_a_crowd_shows_its_own_word_for_the_word_s_whole_life()
    {
        // Fourteen fighters take two crits and one miss each, which makes 28 and 14 words. A
        // second crit on a fighter must not replace the first.
        var crowd = Enumerable.Range(0, 14).Select(i => Fighter(i * 2 - 13, i % 3 * 2)).ToList();
        foreach (var info in (DamagerInfo[])[DamagerInfo.crit, DamagerInfo.crit, DamagerInfo.miss])
        foreach (var fighter in crowd)
            fighter.Hit(new Damager { info = info });
        int Showing(string word) => Scene.FindAll<FloatingMarker>().Count(m => m.IsLive && m.Entity.Name == word);

        Assert.Equal((28, 14), (Showing("CritHit"), Showing("MissHit")));
        var crit = MarkerLook.Of("CritHit").lifetime;
        // The two checks fall 0.05 seconds before and after the end of the word's lifetime.
        Game.Advance(crit - 0.05f);
        Assert.Equal(28, Showing("CritHit"));
        Game.Advance(0.1f);
        Assert.Equal(0, Showing("CritHit"));
    }

    [Fact]
    public void A_fighter_that_starts_by_itself_is_alive_as_soon_as_it_is_made()
    {
        Blood bar = null!;
        var fighter = new Template(
            "Statue",
            e =>
            {
                // The bar is emptied while the template is built, so a full bar after Spawn can
                // only come from the fighter's own start.
                AddFighter(e).Require<ObjectInit>().initAwake = true;
                (bar = e.AddHealthBar(y: 1)).hpBar.Fill = 0;
            }
        ).Spawn();

        Assert.Equal(1, bar.hpBar.Fill);
        fighter.Hit(new Damager { damage = 30 });
        Game.Step();
        Assert.Equal(30, Lost(fighter));
    }

    [Fact]
    public void A_finder_or_a_circle_takes_only_the_living_and_visible_whose_pivot_is_inside()
    {
        var far = Fighter(2.5f);
        var near = Fighter(0, -1);
        // The pivot is exactly 3 away, which counts as outside although the collider reaches in to
        // 2.6. The next three are nearer but are dead, hidden or on another layer.
        Fighter(3);
        Fighter(0.5f).Hit(new Damager { damage = 100 });
        Fighter(-0.5f, more: e => e.Add<Hidden>());
        Fighter(0, 0.5f).Layer = Layers.Player;
        var finder = new Template("Eyes", e => e.Add(new CircleFinder { Range = 3, layerTarget = Masks.Foes }))
            .Spawn()
            .Require<CircleFinder>();

        // The list keeps the order in which the fighters were made, not their distance: far is 2.5
        // away and comes before near at 1.
        Assert.Equal([far, near], finder.FindTargets());
        Assert.Same(near, finder.FindTargetNearest());
        Assert.Equal([far, near], new TargetCircle(finder.Position, 3, Masks.Foes).FindTargets());
    }

    [Fact]
    public void A_trailing_bar_settles_at_the_same_offset_in_every_life()
    {
        Blood bar = null!;
        var fighter = Fighter(0, more: e => bar = e.AddHealthBar(y: 1).Trailing());
        for (var life = 1; life <= 3; life++)
        {
            // The fighter moves on before each new life, so an offset that added up from life to
            // life would show by the second or third round.
            fighter.Position += new Vector2(5, 0);
            fighter.SetActive(false);
            Game.Step();
            Assert.False(bar.IsLive);
            fighter.SetActive(true);
            Game.Advance(2);
            Assert.True(bar.Position.IsNear(fighter.Position + Planar.Up));
        }
        fighter.Hit(new Damager { damage = 75 });
        Assert.Equal(0.25f, bar.hpBar.Fill);
    }

    private sealed class Hidden : Component, IVisible
    {
        public bool IsVisible => false;
    }
}
