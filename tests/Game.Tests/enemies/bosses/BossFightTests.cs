/*
 * These tests follow bosses through whole fights: entrance, attacks, splitting, death, loot and
 * stage clear. Several run once for each registered boss, so a newly registered one is covered
 * without a new case. The fights share the spawner's list of active enemies, which tells when the
 * field is empty; that list changes as enemies die, so it is copied before a loop kills from it.
 * The rest check registration against the tuning data, how the brain chooses actions, and how
 * health and damage scale.
 */
namespace Swarmwake.Game.Tests;

/// <summary>A boss from its entrance to its fall.</summary>
public sealed class BossFightTests
{
    public static TheoryData<int> EveryBoss => [.. Registered.Bosses.Select(kind => kind.Number)];

    [Theory, MemberData(nameof(EveryBoss))]
    public void A_boss_uses_every_attack_and_leaves_nothing_harmful_in_each_of_two_lives(int number)
    {
        using var run = BossArenaKit.Start(seed: number);
        // Both lives are added to this set, and the single entry expected at the end proves that
        // the second life reuses the same entity. State left over from the first death would
        // therefore show in the second round.
        var lives = new HashSet<Entity>();
        for (var life = 0; life < 2; life++)
        {
            var harmBefore = run.HealthLost();
            var boss = run.AddBoss($"Boss{number}");
            var brain = boss.Require<Boss_Controller>();
            lives.Add(boss);
            Assert.False(brain.IsVisible);
            // A reused boss has died before, so its collider must be on again and its look fully
            // opaque.
            Assert.True(boss.Require<Collider>().Enabled && boss.Require<Rig>().Alpha == 1);
            run.AdvanceUntil(() => brain.IsVisible);

            var unused = brain.actions.ToHashSet();
            // Remove is true only when the current action is seen for the first time, so the wait
            // ends at the moment the last unused one starts. The extra 1.7 seconds let that action
            // get under way.
            run.AdvanceUntil(() => unused.Remove(brain.actionCurrent!) && unused.Count == 0, seconds: 200)
                .Advance(1.7f);
            // Scattered attacks can all miss for a round.
            run.AdvanceUntil(() => run.HealthLost() > harmBefore, seconds: 120);

            run.ClearField().Advance(0.1f);
            var harmAtVictory = run.HealthLost();
            // Shots that can hit the player must be gone soon after the victory, PointerBlast
            // excepted; the five seconds that follow check that nothing else hurts him.
            Assert.DoesNotContain(
                Scene.FindAll<Projectile>(),
                shot => shot.layerTarget.Contains(Layers.Player) && shot is not PointerBlast
            );
            run.Advance(5);
            Assert.Equal(harmAtVictory, run.HealthLost());
            Assert.Empty(GamePlay_SpawnEnemies.Instance.enemiesActivate);
            run.Hero.Position = Vector2.Zero;
        }
        Assert.Single(lives);
    }

    [Theory, MemberData(nameof(EveryBoss))]
    public void Beating_the_last_boss_drops_loot_and_clears_the_stage(int number)
    {
        using var run = TestRun
            .Play(mode: GameMode.fightboss, stage: number, save: () => GameSetup.levelBossFightboss = 1)
            .Undying()
            .Unarmed();
        // A level gained from the loot would open a board and pause the run.
        GamePlay_Data.Instance.onLevelChanged -= Scene.Find<ExpCatcher>()!.OnLevelChanged;
        var spawner = GamePlay_SpawnEnemies.Instance;
        run.AdvanceUntil(() => Scene.Find<Boss_Controller>() is { IsVisible: true });
        Assert.True(Scene.Find<Boss_Controller>()!.isLast);
        var goldBefore = Scene.FindAll<ItemGold>().Count;

        run.ClearField();
        Assert.True(Scene.FindAll<ItemGold>().Count > goldBefore);
        // Enemies may still arrive after the boss has fallen, so the field is cleared again in up
        // to five rounds until the stage clear object appears.
        for (var second = 0; second < 5 && !spawner.stageClearObj.IsActive; second++)
            run.Advance(1).ClearField().Advance(0.1f);
        Assert.True(spawner.stageClearObj.IsActive);
        Assert.False(BossBarrier.Instance.barrier!.IsActive);
    }

    [Fact]
    public void A_boss_fight_sends_no_more_reinforcements_once_its_boss_is_gone()
    {
        using var run = TestRun
            .Play(mode: GameMode.fightboss, stage: 1, save: () => GameSetup.levelBossFightboss = 1)
            .Undying()
            .Unarmed();
        var field = GamePlay_SpawnEnemies.Instance.enemiesActivate;
        run.AdvanceUntil(() => Scene.Find<Boss_Controller>() is not null);
        var boss = Scene.Find<Boss_Controller>()!;
        // Without actions the boss cannot summon or attack, so enemies that join the field come
        // from the fight and not from him.
        boss.actions.Clear();
        run.Advance(5.5f);

        boss.Require<ObjectInit>().DestroyObject();
        // One enemy is left on the field, so any reinforcement in the next five seconds would make
        // the count two.
        field.Skip(1).ToList().ForEach(enemy => enemy.Require<ObjectInit>().DestroyObject());
        run.Advance(5);

        Assert.Single(field);
    }

    /// <summary>
    /// Each boss is registered once under the next number, with its name, and whatever bosses.json tunes is registered
    /// as a boss or as a piece, with a form for every share of health.
    /// </summary>
    [Fact]
    public void Every_boss_that_the_data_tunes_is_registered_once_with_its_forms_and_preview()
    {
        var kinds = Registered.Bosses.ToList();
        // The numbers must run from 1 without a gap or a repeat, in the order of registration.
        Assert.Equal(Enumerable.Range(1, kinds.Count), kinds.Select(kind => kind.Number));
        Assert.All(kinds, kind => Assert.Equal($"Boss{kind.Number}", kind.Boss.Name));

        var registered = kinds.SelectMany(kind => kind.Pieces.Prepend(kind.Boss)).Select(boss => boss.Name).ToList();
        // Both sides are sorted and compared item by item, so a name missing from either one, or
        // registered twice, fails.
        Assert.Equal(registered.Order(), BossesTuning.Current.bosses.Keys.Order());
        Assert.All(registered, name => Templates.Require($"{name}@50"));
        Assert.All(kinds, kind => Templates.Require($"Boss{kind.Number}Preview"));
    }

    [Fact]
    public void The_queen_splits_twice_and_holds_the_field_until_her_last_piece_falls()
    {
        using var run = BossArenaKit.Start();
        var field = GamePlay_SpawnEnemies.Instance.enemiesActivate;
        // The flag is set on the whole queen only; the loop below checks that the pieces of both
        // splits carry it on.
        run.AddBoss("Boss2").Require<Boss_Controller>().isLast = true;

        foreach (var (pieces, template) in new[] { (2, QueenGloop.Half), (4, QueenGloop.Quarter) })
        {
            // One queen becomes two halves, and two halves become four quarters. The field may not
            // be empty for a single frame in between, since an empty field could pass for a
            // victory.
            field.ToList().ForEach(BossFights.Kill);
            for (var frame = 0; frame < 90; frame++)
            {
                run.Game.Step();
                Assert.NotEmpty(field);
            }
            Assert.Equal(Enumerable.Repeat<Template?>(template, pieces), field.Select(piece => piece.Template));
            Assert.All(field, piece => Assert.True(piece.Require<Boss_Controller>().isLast));
        }

        // With three of the four quarters gone, the last one must still stand after three seconds,
        // and only its death empties the field.
        field.Skip(1).ToList().ForEach(BossFights.Kill);
        run.Advance(3);
        Assert.Single(field).Kill();
        run.Advance(3);
        Assert.Empty(field);
    }

    [Fact]
    public void The_brain_never_repeats_itself_while_it_has_a_choice_and_stops_when_felled()
    {
        using var run = BossArenaKit.Start();
        var boss = run.AddTameBoss("Boss1");
        var chosen = new List<IBossAction>();
        // Two feints are willing and one is not, so a brain that never repeats itself has to
        // alternate between the two willing ones.
        boss.Require<Boss_Controller>()
            .actions.AddRange([new Feint(chosen, true), new Feint(chosen, false), new Feint(chosen, true)]);

        run.Advance(3);
        // Each feint takes 0.2 seconds, so three seconds hold about 15 choices; the lower bound
        // leaves room for pauses between them.
        Assert.InRange(chosen.Count, 10, 16);
        Assert.All(chosen, action => Assert.True(action.CanAction()));
        Assert.All(chosen.Zip(chosen.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));

        boss.Kill();
        // The list is cleared after the kill, so whatever it holds later was chosen by a felled
        // boss.
        chosen.Clear();
        run.Advance(2);
        Assert.Empty(chosen);
    }

    [Fact]
    public void A_boss_touches_nobody_while_its_collider_is_off_in_the_air_or_dying()
    {
        using var run = BossArenaKit.Start();
        var toad = run.AddTameBoss("Boss3", x: 6, y: 0);
        var takeOff = toad.Position;
        toad.Attack(nameof(Boss3_JumpAttack));
        run.AdvanceUntil(() => !toad.Require<Collider>().Enabled);
        // The hero stands where the boss took off, a place where touch would hurt him if it still
        // worked with the collider off.
        run.Hero.Position = takeOff;
        var lost = run.HealthLost();
        run.Advance(0.3f);
        Assert.Equal(lost, run.HealthLost());

        run.AdvanceUntil(() => toad.Require<Collider>().Enabled);
        run.Hero.Position = toad.Position;
        run.AdvanceUntil(() => run.HealthLost() > lost, seconds: 1);
        toad.Kill();
        // A blow may still land in the moment of the kill, so the baseline is taken a tenth of a
        // second later.
        run.Advance(0.1f);
        lost = run.HealthLost();
        run.Advance(2);
        Assert.Equal(lost, run.HealthLost());
    }

    [Theory]
    [InlineData(4, 2, 1.9f * 2)]
    [InlineData(5, 1, 0.7f * 1.6f)]
    [InlineData(12, 3, 1.7f * 3.1f * 3 * 2)]
    [InlineData(23, 1, 2.8f * 0.7f)]
    public void Health_grows_with_stage_and_wave(int stage, int wave, float factor)
    {
        using var run = TestRun.Start(stage: stage);
        // The wave is set before the boss is added, so that the health he comes with is worked out
        // for it. For stage 4 and wave 2 the ratio to his base health must be 1.9 * 2 = 3.8.
        GamePlay_SpawnEnemies.Instance.wave = wave;
        var health = run.AddBoss("Boss1").Require<Base_Data>();
        Assert.Equal(factor, health.hp / health.healthy, 0.001f);
    }

    [Fact]
    public void Upgrades_and_the_fights_level_scale_the_damage_both_ways_without_compounding()
    {
        using var run = TestRun.Start(
            mode: GameMode.fightboss,
            stage: 2,
            save: () =>
            {
                GameSetup.levelBossFightboss = 3;
                GameDatas.SetLevelGeneralUpgrade(GeneralUpgradeID.decreaseDamageBoss, 1);
                GameDatas.SetLevelGeneralUpgrade(GeneralUpgradeID.increaseDamageOnBoss, 45);
            }
        );
        var cut = ResourcesData.GetUpgradeValue(GeneralUpgradeID.decreaseDamageBoss);
        var bonus = ResourcesData.GetUpgradeValue(GeneralUpgradeID.increaseDamageOnBoss);
        Assert.True(cut > 0 && bonus > 0);
        // With a cut of 10, for example, 100 damage becomes 90 * 1.2 * 1.4 = 151.2.
        Assert.Equal((100 - cut) * 1.2f * 1.4f, BossDamagerCaculate.GetValue(100), 0.01f);

        var boss = run.AddBoss("Boss1");
        var (health, hit) = (boss.Require<Base_Data>(), new Damager { damage = 100 });
        boss.Hit(hit);
        boss.Hit(hit);
        // The same Damager strikes twice, so a bonus written back into it would grow. With a bonus
        // of 10 the loss must be 220, while compounding would give 110 + 121 = 231.
        Assert.Equal(2 * (100 + bonus), health.maxHp - health.hp, 0.1f);
    }

    /// <summary>
    /// Stands in for an attack: it notes itself in a list shared with the other feints, which
    /// preserves the order of choices, and reports a length of 0.2 seconds.
    /// </summary>
    private sealed class Feint(List<IBossAction> chosen, bool willing) : IBossAction
    {
        public bool CanAction() => willing;

        public float Action()
        {
            chosen.Add(this);
            return 0.2f;
        }
    }
}
