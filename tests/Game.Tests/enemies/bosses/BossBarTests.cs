/*
 * These tests compare the bar a boss wears with the panel that names it, through damage, death,
 * removal and jumps. Each change is followed by a short advance or a wait, because the displays
 * are read only after the game has stepped. The jump test uses the boss's collider as the sign of
 * being airborne: off means in the air, on again means landed.
 */
namespace Swarmwake.Game.Tests;

/// <summary>A boss wears its own health bar, which its jumps hide in the air; a named boss is also named at the top.</summary>
public sealed class BossBarTests
{
    /// <summary>
    /// An active bar is not enough: one dead or fully transparent sprite beneath it makes the bar
    /// count as hidden.
    /// </summary>
    private static bool IsShown(Entity bar) =>
        bar.IsActive && bar.GetAllInChildren<SpriteRenderer>().All(look => look.IsLive && look.Alpha > 0);

    [Fact]
    public void A_boss_wears_a_bar_that_follows_its_health_and_the_panel_reads_the_same()
    {
        using var run = TestRun.Start().Undying().Unarmed();
        var panel = BossPanel.Instance;
        var boss = run.AddBoss("Boss1", 1, 5);
        var brain = boss.Require<Boss_Controller>();
        var bar = boss.RequireInChildren<Blood>();

        run.Advance(0.1f);
        Assert.True(IsShown(bar.Entity));
        // The bar and the panel are already up while the brain still reports itself as not
        // visible, so neither may depend on that flag.
        Assert.False(brain.IsVisible);
        Assert.Equal("Thundergrum", panel.title.PlainText);
        Assert.True(panel.look.IsActive);
        var health = boss.Require<Base_Data>();
        // A quarter of full health is taken, so both displays must read 0.75.
        boss.Hit(new Damager { damage = health.maxHp / 4 });
        run.Advance(0.1f);
        Assert.Equal(0.75f, bar.hpBar.Fill, tolerance: 0.01f);
        Assert.Equal(0.75f, panel.fill.FillAmount, tolerance: 0.01f);

        boss.Kill();
        run.Advance(0.1f);
        Assert.False(panel.look.IsActive);
        Assert.False(bar.child.IsActive);
    }

    [Fact]
    public void The_panel_names_the_next_boss_when_the_first_leaves_play()
    {
        using var run = TestRun.Start().Undying().Unarmed();
        var first = run.AddTameBoss("Boss1", -3, 5);
        var second = run.AddTameBoss("Boss4", 3, 5);
        run.Advance(0.1f);
        Assert.Same(first.Require<BossNameplate>(), BossPanel.Instance.Shown);

        // The boss is removed without being killed, so the panel has to hand over on leaving play
        // and not only on death.
        first.Require<ObjectInit>().DestroyObject();
        run.Advance(0.1f);
        Assert.Same(second.Require<BossNameplate>(), BossPanel.Instance.Shown);
        Assert.Equal("Morwick the Hollow", BossPanel.Instance.title.PlainText);
    }

    [Theory]
    [InlineData("Boss3", nameof(Boss3_JumpAttack))]
    [InlineData("Boss11", nameof(Boss11_JumpAttack))]
    public void A_jump_hides_the_bar_while_the_boss_is_in_the_air_and_the_landing_shows_it(string template, string jump)
    {
        using var run = TestRun.Start().Undying().Unarmed();
        var boss = run.AddTameBoss(template, x: 6, y: 0);
        var bar = boss.RequireInChildren<Blood>().Entity;
        var col = boss.Require<Collider>();
        Assert.True(IsShown(bar));

        boss.Attack(jump);
        run.AdvanceUntil(() => !col.Enabled);
        Assert.False(bar.IsActive);
        // The wait ends as the collider returns, and the bar must be back by that same moment.
        run.AdvanceUntil(() => col.Enabled, seconds: 5);
        Assert.True(IsShown(bar));
    }
}
