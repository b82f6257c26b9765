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
        Game.Advance(2.9f);
        fighter.Hit(new Damager { damage = 5 });
        Assert.True(Lost(fighter) == 0 && shield.shieldObj!.IsActive);
        Game.Advance(0.2f);
        fighter.Hit(new Damager { damage = 5 });
        Assert.Equal(5, Lost(fighter));

        shield.Shield(9);
        fighter.Require<ObjectInit>().DestroyObject();
        shield.Shield(9);
        Assert.False(shield.IsShield || shield.shieldObj!.ActiveSelf);
    }

    [Fact]
    public void The_marker_of_a_killing_critical_hit_outlasts_its_victim()
    {
        var fighter = Fighter(4);
        fighter.Require<Base_TakeDamage>().onKnockedDown += fighter.Require<ObjectInit>().DestroyObject;
        fighter.Hit(new Damager { damage = 100, info = DamagerInfo.crit });

        var marker = Scene.Find<FloatingMarker>()!;
        Assert.True(marker.IsLive && marker.Position.DistanceTo(fighter.Position) < 2);
        Game.AdvanceUntil(() => !marker.IsLive, seconds: 1);
    }

    [Fact]
    public void Every_marked_hit_shows_its_word_which_replaces_only_its_like_nearby()
    {
        var fighter = Fighter(0);
        foreach (var info in (DamagerInfo[])[DamagerInfo.crit, DamagerInfo.miss, DamagerInfo.crit])
        {
            Game.Advance(0.25f);
            fighter.Hit(new Damager { info = info });
        }
        string[] Words() =>
            [.. Scene.FindAll<FloatingMarker>().Where(m => m.IsLive).Select(m => m.Entity.Name).Order()];

        Assert.Equal(["CritHit", "MissHit"], Words());
        Game.Advance(0.5f);
        Assert.Equal(["CritHit"], Words());
    }

    [Fact]
    public void A_crowd_struck_by_crits_at_once_shows_only_a_few_words_spaced_in_time()
    {
        var crowd = Enumerable.Range(0, 14).Select(i => Fighter(i * 2 - 13, i % 3 * 2)).ToList();
        int Shown() => FloatingMarker.CountShowing(Markers.CritHit);
        // Each volley starts elsewhere in the crowd, so that no word replaces its like on the same fighter.
        void Volley(int first)
        {
            foreach (var fighter in crowd[first..].Concat(crowd[..first]))
                fighter.Hit(new Damager { info = DamagerInfo.crit });
        }

        Volley(0);
        Assert.Equal(1, Shown());
        for (var i = 1; i < 7; i++)
        {
            Game.Advance(FloatingMarker.Spacing + 0.02f);
            Volley(i * 3 % crowd.Count);
        }
        Assert.Equal(FloatingMarker.MostShowing, Shown());
        Game.Advance(0.02f);
        Assert.Equal(FloatingMarker.MostShowing, Scene.FindAll<FloatingMarker>().Count);
    }

    [Fact]
    public void A_fighter_that_starts_by_itself_is_alive_as_soon_as_it_is_made()
    {
        Blood bar = null!;
        var fighter = new Template(
            "Statue",
            e =>
            {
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
        Fighter(3);
        Fighter(0.5f).Hit(new Damager { damage = 100 });
        Fighter(-0.5f, more: e => e.Add<Hidden>());
        Fighter(0, 0.5f).Layer = Layers.Player;
        var finder = new Template("Eyes", e => e.Add(new CircleFinder { Range = 3, layerTarget = Masks.Foes }))
            .Spawn()
            .Require<CircleFinder>();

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
