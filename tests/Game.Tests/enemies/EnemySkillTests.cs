/*
 * Tests what ordinary enemies do beyond touching the hero: shots, blows, shields, pools, splitting
 * and exploding. EnemyField.Start gives an unarmed hero with a million health, and HealthLost
 * tells what has been taken from it. Each test places enemies, lets game time pass and then reads
 * the loss or counts what lies on the field. Rooted enemies can't walk, so a loss there comes from
 * the skill and not from a touch.
 */
namespace Swarmwake.Game.Tests;

/// <summary>The special attacks and deaths of ordinary enemies.</summary>
public sealed class EnemySkillTests
{
    [Theory]
    [InlineData("Scorpion", -6)]
    [InlineData("Cactus", -6)]
    [InlineData("Skeleton", -3)]
    [InlineData("Treant", -2)]
    [InlineData("Bombling", -2.9f)]
    public void A_skill_lands_from_a_distance_for_its_scaled_damage_but_not_while_frozen(string name, float x)
    {
        using var run = EnemyField.Start(stage: 3, GameLevel.hard);
        // The enemy appears 5 units farther out and is frozen before it is moved to its place, so
        // the skill can't begin ahead of the freeze.
        var enemy = run.Rooted(name, x - 5);
        enemy.Require<Enemy_Affect>().Freeze(10);
        enemy.Position = new Vector2(x, 0);

        // The freeze lasts 10 seconds, so just before its end nothing may have landed.
        run.Advance(9.9f);
        Assert.Equal(0, run.HealthLost());
        run.AdvanceUntil(() => run.HealthLost() > 0, seconds: 4);
        // Hard at stage 3 scales the damage by 1.4 * 1.2 = 1.68. The tolerance is needed because
        // floats just under a million lie 0.0625 apart.
        Assert.Equal(EnemyTuning.Of(name).skill.damage * 1.4f * 1.2f, run.HealthLost(), 0.1f);
    }

    [Fact]
    public void The_ranged_upgrade_softens_shots_but_not_blows()
    {
        const GeneralUpgradeID Upgrade = GeneralUpgradeID.decreaseDamageRangeEnemy;
        // The upgrade goes into the save through the callback, so the run starts with it.
        using var run = EnemyField.Start(save: () => GameDatas.SetLevelGeneralUpgrade(Upgrade, 1));
        var shooter = run.Rooted("Scorpion", 9).Require<Enemy_Skill>();
        var brute = run.Rooted("Treant", -9).Require<Enemy_AttackMelee>();
        run.Advance(0.1f);

        // The shot must lose at least 0.1 and still do 1 or more, whereas the blow below keeps its
        // full damage.
        Assert.InRange(shooter.damager.damage, 1, shooter.damageCurrent - 0.1f);
        Assert.Equal(brute.damageCurrent, brute.damager.damage);
    }

    [Fact]
    public void A_ring_flies_at_whole_degrees()
    {
        using var run = EnemyField.Start();
        run.Rooted("Cactus", 9);

        run.AdvanceUntil(() => Scene.Find<Bullet>() is not null);

        var angles = Scene
            .FindAll<Bullet>()
            .Select(shot => MathF.Round(shot.pointerMovement.direction.Angle() + 360) % 360);
        // Seven shots lie 360 / 7 = 51.43 degrees apart and the fractions are dropped, not
        // rounded: the third is at 102.86 and flies at 102. Adding 360 before the remainder brings
        // negative angles into the same range.
        Assert.Equal([0, 51, 102, 154, 205, 257, 308], angles.Order());
    }

    [Fact]
    public void A_shield_goes_up_even_while_its_owner_is_biting_and_then_wears_off()
    {
        using var run = EnemyField.Start();
        // It isn't rooted, so it reaches the hero and bites while the shield is due.
        var scarab = run.Spawn("Scarab", -1, 0);
        var (shield, health) = (scarab.Require<Base_Shield>(), scarab.Require<Base_Data>());

        run.AdvanceUntil(() => shield.IsShield, seconds: 6);
        // With the shield up, even a lethal hit must leave it alive; the same call kills once the
        // shield is down.
        scarab.Kill();
        Assert.True(health.isLife);
        run.AdvanceUntil(() => !shield.IsShield, seconds: 3);
        scarab.Kill();
        Assert.False(health.isLife);
    }

    [Fact]
    public void A_bomb_can_be_outrun_and_leaves_without_dying()
    {
        using var run = EnemyField.Start();
        run.Spawn("Bombling", -3.2f, 0);

        run.Advance(0.3f).Steer(Planar.Right).AdvanceUntil(() => EnemyField.Live.Count == 0, seconds: 3);

        // A bomb that goes off without hitting counts as gone in the run's tally, but not as a
        // kill for the quests.
        Assert.Equal((0, 0, 1), (run.HealthLost(), QuestValue.countKillEnemies, GamePlay_Data.CountEnemiesKilled));
    }

    [Fact]
    public void A_snails_trail_and_a_puffballs_pool_hurt_and_dry_up()
    {
        using var run = EnemyField.Start();
        var snail = run.Spawn("Snail", -9, 0);
        run.Advance(2);
        // The snail is dead before the hero steps onto its trail, so the loss can come from the
        // pools alone.
        snail.Kill();
        Assert.InRange(EnemyField.CountOf(Pools.Poison), 4, 6);
        run.Hero.Position = new Vector2(-8, 0);
        run.AdvanceUntil(() => EnemyField.CountOf(Pools.Poison) == 0, seconds: 5);
        var fromTrail = run.HealthLost();
        Assert.True(fromTrail > 0);

        var puffball = run.Rooted("Puffball", 5);
        run.Advance(0.1f);
        puffball.Kill();
        Assert.Equal(1, EnemyField.CountOf(Pools.Spores));
        // The hero was far away when the puffball died, so what is lost beyond the trail's share
        // comes from the pool.
        run.Advance(0.1f).Hero.Position = puffball.Position;
        run.AdvanceUntil(() => EnemyField.CountOf(Pools.Spores) == 0, seconds: 5);
        Assert.True(run.HealthLost() > fromTrail);
    }

    [Fact]
    public void A_jelly_splits_once_and_a_cleared_mini_boss_still_leaves_its_box()
    {
        using var run = EnemyField.Start();
        var jelly = run.Spawn("Jelly", 8, 0);
        run.Spawn("Treant", -8, 0);
        run.Advance(0.1f);

        jelly.Kill();
        // The second kill comes before any time has passed and must not split the jelly again, or
        // twice the number would be counted.
        jelly.Kill();
        run.Advance(0.1f);
        Assert.Equal(EnemyTuning.Of("Jelly").skill.count, EnemyField.CountOf(SwampEnemies.Jellet));

        // Clearing the field isn't a kill by the hero, yet the Treant's box must still be left
        // behind.
        GamePlay_SpawnEnemies.Instance.ClearEnemies();
        Assert.Equal(1, EnemyField.CountOf(Pickups.SpinBox));
    }

    [Theory]
    [InlineData(GameMode.normal, GameLevel.veryhard, true)]
    [InlineData(GameMode.darkDungeon, GameLevel.veryhard, true)]
    [InlineData(GameMode.normal, GameLevel.hard, false)]
    [InlineData(GameMode.arena, GameLevel.veryhard, false)]
    public void Volatile_enemies_explode_only_on_very_hard(GameMode mode, GameLevel level, bool explodes)
    {
        using var run = EnemyField.Start(level: level, mode: mode);

        // The kill follows the spawn with no time between, so the enemy can't have touched the
        // hero and the loss is the blast alone.
        run.Spawn("Shroom", 1.8f, 0).Kill();

        Assert.Equal(explodes ? OppositionTuning.Current.deathBlastDamage : 0, run.HealthLost());
    }
}
